/*
 * Plays the shadow matching game in a real window, from the splash to a won level and back to the
 * selection screen. Headless rehearsals first supply the expected pictures and the places to
 * click. The window run then acts only on what it sees, and the app's log confirms which scenes
 * and levels were loaded.
 */
using System.Diagnostics;
using Brinelark.Games.Puzzles.ShadowMatching;

namespace Brinelark.Desktop.Tests;

public sealed class JourneyTests
{
    /// <summary>The left of a level, without the tray, whose pieces are shuffled.</summary>
    private static readonly Rect Board = Screen.Area with { Width = Screen.Width * 0.75f };

    [Fact]
    public void AChildGoesFromTheSplashToAWonLevelAndHomeByMouseAlone()
    {
        var (selection, (title, play), game) = (SelectionScreen.Expected, RehearseTitle(), RehearseGame());
        using var app = new AppWindow();

        app.Start();
        app.UntilShowing(title);
        app.Click(play);
        app.UntilShowing(selection.Day);
        app.Click(selection.FirstGame);

        // The tray is shuffled, so each slot is first compared with all rehearsed pictures to
        // learn which piece lies there.
        foreach (var slot in game.Slots)
        {
            Match? match = null;
            app.Until(() => (match = game.MatchIn(slot, app.Look())) is not null);

            // A piece that has landed in the tray takes no press until the whole level is in: then press again.
            app.Until(() =>
            {
                app.Carry(slot.Centre, match!.Shadow.Centre);
                var held = Stopwatch.StartNew();
                while (held.Elapsed < TimeSpan.FromSeconds(2))
                {
                    // Checked while the button is still held, and only over the shadow's area, so
                    // the rest of the board does not matter.
                    if (app.Look().Resembles(match.Look, match.Shadow))
                        return true;
                    Thread.Sleep(50);
                }

                // Lets go after two seconds without success, so that the next try begins with a
                // new press.
                app.Release();
                return false;
            }, "a piece is carried onto its shadow");
            // A successful try returns with the button still down; the piece is dropped here.
            app.Release();
        }

        app.UntilShowing(game.NextLevel, Board);
        app.Click(game.Home);
        app.UntilShowing(selection.Day);
        app.Close();

        Assert.Equal(["Splash", "Title", "Selection", "Game Screen", "Selection"], LoggedAfter("Scene loaded: "));
        // The second prefab shows that the win led on to the next level, and that no third was
        // loaded.
        Assert.Equal(["1.prefab", "2.prefab"], LoggedAfter(ShadowMatchingManager.PrefabPath));

        IEnumerable<string> LoggedAfter(string text) =>
            app.Log.Where(line => line.Contains(text)).Select(line => line.Split(text)[1]);
    }

    /// <summary>The title screen as the headless host shows it, and where its play button is.</summary>
    internal static (Glance Look, Vector2 Play) RehearseTitle()
    {
        using var app = new TestApp("Title");
        return (new Glance(app), ((Spot)app.Find("Play")).Position);
    }

    private static Game RehearseGame()
    {
        using var app = new TestApp("Shadow Matching");
        var level = Ready();
        // Measured before the sprites are swapped below, because AreaOf reads the bounds of the
        // picture a piece has now.
        var slots = level.dragShadowMatch.ConvertAll(AreaOf);
        // Each shadow in turn is shown in full colour and its sprite given to every piece, so one
        // screenshot serves for any slot and for the landed piece. Shadows done earlier stay
        // coloured, which does no harm: a look is compared only over a slot or its own shadow.
        var matches = level.staticShadowMatch.ConvertAll(shadow =>
        {
            (shadow.Picture.Shading, shadow.Picture.Color) = (Shading.Tinted, Color.White);
            level.dragShadowMatch.ForEach(piece => piece.Picture.Sprite = shadow.Picture.Sprite);
            return new Match(new Glance(app), AreaOf(shadow));
        });

        // The next level's look and Home button are taken here, since that is the screen on which
        // the test clicks Home.
        app.Next();
        Ready();
        return new Game(slots, matches, new Glance(app), ((Spot)app.Find("Home")).Position);

        ShadowMatchObject Ready()
        {
            // Found anew on each call, because the second call comes after the level has changed.
            var board = app.Find<ShadowMatchObject>();
            app.Until(() => board.dragShadowMatch.TrueForAll(piece => !piece.isStatic));
            GameLoader.Instance.EndTutorial();
            return board;
        }

        // Bounds of 2 by 1.5 give an area of 120 by 90 around the piece's position on the screen.
        static Rect AreaOf(ShadowMatch piece) => Rect.Around(((Spot)piece).Position, piece.Picture.Bounds.Size * 60);
    }

    /// <summary>The level with one picture in every slot of the tray and lying on its shadow, and where that is.</summary>
    private sealed record Match(Glance Look, Rect Shadow);

    private sealed record Game(List<Rect> Slots, List<Match> Matches, Glance NextLevel, Vector2 Home)
    {
        /// <summary>
        /// Gives null while nothing in the slot is recognised, which keeps the test waiting.
        /// </summary>
        public Match? MatchIn(Rect slot, Glance seen) => Matches.Find(match => seen.Resembles(match.Look, slot));
    }
}
