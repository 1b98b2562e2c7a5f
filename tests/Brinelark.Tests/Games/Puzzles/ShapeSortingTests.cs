/*
 * Plays Shape Sorting and its card variant, which share ShapeSortingObject and therefore also
 * Ready and Solve. The panel's slots offer pieces, and a piece fits the place with the same
 * currentDragID. A slot is not used up by a drop: it goes back to its rest point and takes the
 * next piece until none is left, so the tests look at a slot's sprite to see whether it still
 * holds one. The card tests add the spoken word for each match and the chime that replaces it in
 * another language.
 */
using Brinelark.Games.Puzzles.ShapeSorting;

namespace Brinelark.Tests.Games.Puzzles;

public sealed class ShapeSortingTests
{
    internal const string Game = "Shape Sorting";
    internal const string Cards = ShapeSortingManager.MatchTheCards;

    [Fact]
    public void ThePanelOffersThePlacesInShuffledOrderAndRefillsUntilEveryOneIsOffered()
    {
        using var app = new TestApp(Game);
        // Level 7 has five places for three slots, so the panel has to refill.
        for (var level = 1; level < 7; level++)
            app.Next();
        var board = Ready(app);
        Assert.Equal(5, board.staticShapeSorting.Count);
        Assert.All(board.staticShapeSorting, place => Assert.Equal(0, place.Picture.Alpha));
        var offered = board.dragShapeSorting.ConvertAll(slot => slot.currentDragID);
        // The slots are filled in the order of the list of places, so the first three places are
        // on offer first.
        Assert.Equal(board.staticShapeSorting.Take(3).Select(place => place.currentDragID), offered);

        for (var drop = 0; drop < 5; drop++)
        {
            var slot = board.dragShapeSorting.First(slot => slot.Picture.Sprite is not null);
            var place = board.staticShapeSorting.Single(place => place.currentDragID == slot.currentDragID);
            app.Drag(slot, place);
            Assert.Equal(1, place.Picture.Alpha);
            // The picture appears on the place while the slot itself returns to its rest point,
            // ready for the next piece.
            Assert.Equal(slot.restPoint, slot.Node.LocalPosition);
            // With five places the slots in use after each drop number 3, 3, 2, 1 and 0: two
            // refills, then the panel runs empty.
            Assert.Equal(Math.Min(3, 5 - drop - 1), board.dragShapeSorting.Count(slot => slot.Collider.Enabled));
        }

        Assert.Equal(5, board.staticShapeSorting.Select(place => place.currentDragID).Distinct().Count());

        app.SitOutVictory();
    }

    /// <summary>Levels differ in more than their shapes: the board is not the same wood from one level to the next.</summary>
    [Fact]
    public void NoTwoLevelsInARowShareTheirBoard()
    {
        using var app = new TestApp();
        var boards = Roster.Games.Single(game => game.Name == Game).Content.Levels.Select(level =>
        {
            // The template is spawned inactive and only inspected, so no level has to be played.
            // This is why the search below must include inactive renderers.
            var root = level.Template.SpawnInactive();
            var board = root.Children.Single(child => child.Name == "Board")
                .FindAll<SpriteRenderer>(includeInactive: true).First().Sprite;
            root.Destroy();
            return board;
        }).ToList();

        // Boards are compared by reference, so sharing one sprite object is what counts as the
        // same wood.
        Assert.All(boards.Zip(boards.Skip(1)), pair => Assert.NotSame(pair.First, pair.Second));
        Assert.True(boards.Distinct().Count() >= 4, $"{boards.Distinct().Count()} boards");
    }

    [Fact]
    public void AShapeOnTheWrongPlaceGlidesBackAndIsLockedMeanwhile()
    {
        using var app = new TestApp(Game);
        var board = Ready(app);
        var slot = board.dragShapeSorting[0];

        app.Drag(slot, board.staticShapeSorting.First(place => place.currentDragID != slot.currentDragID));
        Assert.Equal("WrongAnswer", app.Heard.Last());
        Assert.True(slot.isStatic);
        app.Wait(0.55f);
        Assert.False(slot.isStatic);
        Assert.Equal(slot.restPoint, slot.Node.LocalPosition);
        Assert.All(board.staticShapeSorting, place => Assert.Equal(0, place.Picture.Alpha));
    }

    [Fact]
    public void CardsRiseFromBelowAndEachMatchSaysTheCreaturesName()
    {
        using var app = new TestApp(Cards);
        var board = Ready(app);
        Assert.Equal("MatchTheCardsPrefabs/1.prefab", app.LoadedLevels[^1]);
        Assert.Contains("Match the cards", app.Heard);
        // The level's first child must stand far outside the view, which reaches about 10.2 units
        // sideways and 5.8 up and down.
        Assert.True(board.Node.Children[0].Position.Y is > 10 or < -10 || MathF.Abs(board.Node.Children[0].Position.X) > 20);
        Assert.True(app.CanReach(board.dragShapeSorting[0].Node));

        var slot = board.dragShapeSorting[0];
        // Read before the drag, because the slot may be refilled and then carries the id of
        // another card.
        var word = Prefs.GetString("DragID" + slot.currentDragID);
        app.Drag(slot, board.staticShapeSorting.Single(place => place.currentDragID == slot.currentDragID));
        app.Step(6);
        Assert.Contains(word, (string[])["Crab", "Turtle", "Whale"]);
        Assert.Contains(word, app.Heard);
        Assert.DoesNotContain("CorrectAnswer2", app.Heard);
    }

    [Fact]
    public void EveryCardHasAWordAndOtherLanguagesHearAChimeInstead()
    {
        using var app = new TestApp(Cards);
        for (var level = 1; level <= 13; level++)
        {
            // Only the words are needed here, so there is no wait for the entrance.
            var board = app.Find<ShapeSortingObject>();
            Assert.All(board.AudioName, word => Assert.Contains(Voice.All, clip => clip.Name == word));
            app.Next();
        }

        Prefs.SetInt(PrefKeys.SelectedLanguage, 15);
        var cards = Ready(app);
        var slot = cards.dragShapeSorting[0];
        app.Drag(slot, cards.staticShapeSorting.Single(place => place.currentDragID == slot.currentDragID));
        app.Step(6);
        // One match must give exactly one chime, and none of the board's words may be heard.
        Assert.Single(app.Heard, "CorrectAnswer2");
        Assert.DoesNotContain(app.Heard, cards.AudioName.Contains);
    }

    /// <summary>
    /// Each pass takes whichever slot holds a picture, so refilled slots come round again and the
    /// loop ends with an empty panel. It relies on the drop being accepted, since a refused piece
    /// would leave its slot filled.
    /// </summary>
    internal static void Solve(TestApp app)
    {
        var board = Ready(app);
        while (board.dragShapeSorting.FirstOrDefault(slot => slot.Picture.Sprite is not null) is { } slot)
            app.Drag(slot, board.staticShapeSorting.Single(place => place.currentDragID == slot.currentDragID));
    }

    private static ShapeSortingObject Ready(TestApp app)
    {
        // The panel has come in when the cards' has risen for two seconds, or the board and the shapes' panel for 0.8.
        var board = app.Find<ShapeSortingObject>();
        app.Wait(2.1f);
        return board;
    }
}
