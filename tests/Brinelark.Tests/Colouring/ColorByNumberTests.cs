/*
 * Plays the colour-by-number and colour-by-letter games through TestApp and checks their pictures,
 * palette, sounds and loading. Tests that play a picture first call Ready, since the manager's
 * template and palette buttons arrive some time after the app starts. They then click buttons and
 * marks, relying on Buttons and _colorData having the same order. PartUnder links a mark to the
 * region it lies in, and DrawnBox and AwayFromLabel work out where a label has ink and where it
 * has none.
 */
using Brinelark.Colouring;
using Brinelark.Colouring.ColorByNumber;

namespace Brinelark.Tests.Colouring;

public sealed class ColorByNumberTests
{
    [Theory]
    [InlineData("ColorByNumber", "ColorByNumberPrefabs/ColorByNumberFish_")]
    [InlineData("ColorByAlphabet", "ColorByAlphabetPrefabs/ColorByAlphabet_")]
    public void EveryPictureCanBeColouredAndThenTheFirstComesAgain(string game, string keys)
    {
        using var app = new TestApp(game);
        for (var level = 1; level <= 10; level++)
        {
            Assert.Equal($"{keys}{level}.prefab", app.LoadedLevels[^1]);
            Solve(app);
            app.SitOutVictory();
        }

        // Ten pictures have been solved by now, so the list must have wrapped round to its first.
        Assert.Equal($"{keys}1.prefab", app.LoadedLevels[^1]);
    }

    [Theory]
    [InlineData("ColorByNumber", 10)]
    [InlineData("ColorByAlphabet", 10)]
    [InlineData(PoolNames.Octopus, 1)]
    public void EveryMarkSitsWhollyInsideItsOwnRegionClearOfEveryOtherMark(string game, int levels)
    {
        using var app = new TestApp(game);
        // The pool hosts other games too, so it is moved on to the lettered one first; only one
        // picture is checked there.
        if (game == PoolNames.Octopus)
            app.NextUntil("ColorByAlphabet");
        for (var level = 1; level <= levels; level++)
        {
            var manager = Ready(app);
            var marks = manager._colorData.SelectMany(entry => entry.ColorAreas).ToList();
            // The label's text is drawn again as a sprite, so that the box follows the visible ink
            // and not the layout around it.
            var boxes = marks.Select(mark =>
            {
                var label = mark.Require<Label>();
                return DrawnBox(TextPicture.Of(label.Text, label.Style), mark.Position.XY());
            }).ToList();
            for (var i = 0; i < marks.Count; i++)
            {
                // The whole of the label's box, and a little round it, lies in the region that the mark stands for.
                var region = PartUnder(manager, marks[i]).Node.Require<MaskCollider>();
                // The margin of 0.04 applies to the region check only; the overlap check below
                // uses the boxes as drawn.
                var box = boxes[i].Grown(0.04f);
                // Nine evenly spaced points on each of the four sides, corners included, stand for
                // the box's outline. With a box 0.8 wide, neighbours along the top and bottom are
                // 0.1 apart.
                var edge = Enumerable.Range(0, 9).SelectMany(k => new[]
                {
                    new Vector2(box.Min.X + box.Width * k / 8, box.Min.Y),
                    new Vector2(box.Min.X + box.Width * k / 8, box.Max.Y),
                    new Vector2(box.Min.X, box.Min.Y + box.Height * k / 8),
                    new Vector2(box.Max.X, box.Min.Y + box.Height * k / 8),
                });
                Assert.True(edge.All(region.Contains), $"{app.LoadedLevels[^1]}: the mark {i} spills out of its region");
                // Starting at i + 1 compares each pair once and never a mark with itself.
                for (var j = i + 1; j < marks.Count; j++)
                    Assert.False(boxes[i].Overlaps(boxes[j]), $"{app.LoadedLevels[^1]}: the marks {i} and {j} overlap");
            }

            app.Next();
        }
    }

    /// <summary>A lettered picture is worth colouring: several regions to fill, in more than one paint.</summary>
    [Fact]
    public void EveryLetteredPictureLeavesSeveralRegionsToColour()
    {
        using var app = new TestApp();
        // Each picture is spawned inactive, counted and destroyed, with the counts read before the
        // destruction. ToList makes this happen once; a lazy query would spawn the pictures again
        // for the assertion and for its message.
        var counts = Roster.Games.Single(game => game.Name == "ColorByAlphabet").Content.Levels.Select(level =>
        {
            var root = level.Template.SpawnInactive();
            var manager = root.Require<ColorByNumberManager>();
            var (marks, paints) = (manager._colorData.Sum(entry => entry.ColorAreas.Length), manager._colorData.Length);
            root.Destroy();
            return (level.Key, marks, paints);
        }).ToList();

        Assert.True(counts.All(count => count.marks >= 5 && count.paints >= 2), string.Join("\n", counts));
    }

    [Fact]
    public void ACornerTooSmallToBeARegionTakesTheDrawingsColourUnlessTheDrawingLeavesItWhite()
    {
        var drawing = Art.IceCream;
        var picture = (Bitmap)NumberedPicture.Of(drawing, 9.6f, 40).LineArt.Texture;
        // The drawing is rendered at the line art's own scale, because the count below compares
        // the two bitmaps index by index.
        var colours = drawing.ToBitmap(picture.Width / drawing.Area.Width);

        // The corners that are no region are left a shade short of opaque; none of them may stay blank where the
        // drawing has colour.
        var blank = Enumerable.Range(0, picture.Pixels.Length).Count(i =>
            picture.Pixels[i] is { A: 254, R: > 250, G: > 250, B: > 250 }
            && colours.Pixels[i] is { A: > 200 } colour && colour.R + colour.G + colour.B < 600);
        // A pixel counts as blank if the picture is nearly white at alpha 254 while the drawing is
        // mostly opaque there and its channels add up to less than 600. A drawing colour of (255,
        // 200, 100) adds up to 555 and counts; (200, 200, 200) reaches 600 and does not.
        Assert.Equal(0, blank);
    }

    [Fact]
    public void TheOctopusPoolHasAPictureOfItsOwnWithTheLettersPrompt()
    {
        using var app = new TestApp(PoolNames.Octopus);
        app.NextUntil("ColorByAlphabet");
        Ready(app);
        Assert.Equal("ColorByAlphabetPrefabs/ColorByAlphabet_OctopusGame_12.prefab", app.LoadedLevels[^1]);
        // The last sound is read before Solve, whose clicks add sounds of their own.
        Assert.Equal("Color by alphabet", app.Heard.Last());
        Solve(app);
        app.SitOutVictory();
    }

    [Fact]
    public void APictureThatCannotBeLoadedLiftsTheCoverAndLeadsBack()
    {
        // The catalogue key carries the Levels/ prefix, which the logged message awaited below
        // leaves out.
        const string Key = "Levels/ColorByNumberPrefabs/ColorByNumberFish_1.prefab";

        // Listed ahead of the real picture under the same Key, so that the host's load of its first picture fails.
        using var app = new TestApp(
            "Selection", prepare: () =>
                Catalogue.Add<Template>(AssetLabels.GamePrefabs, Key, () => throw new IOException("damaged")));
        // One failed load is expected to report twice, with the exception's own message and with
        // the host's. Both are announced before the click that sets off the load.
        app.ExpectError("damaged");
        app.ExpectError("could not be loaded");
        app.Click(app.ScrollTo("ColorByNumber"));
        app.Until(() => app.Logged.Contains("The template ColorByNumberPrefabs/ColorByNumberFish_1.prefab could not be loaded."));
        app.UntilIn(GameScene.CircularSelectionSceen);
        Assert.True(app.IsRevealed);
    }

    [Fact]
    public void InAPoolColourByNumberStillSpeaksOfNumbers()
    {
        using var app = new TestApp(PoolNames.AllInOne);

        // What was heard before the press that brought it belongs to the games played earlier.
        var earlier = 0;
        // The bound of 300 presses ends the search if the pool never brings the game up.
        for (var presses = 0; app.HostedGame != "ColorByNumber" && presses < 300; presses++)
        {
            // Overwritten before each press, so it ends as the count from just before the last
            // one. If 12 sounds had been heard by then, Skip(12) leaves those of this game. It
            // stays 0 if the pool opens with the game.
            earlier = app.Heard.Count();
            app.Next();
        }

        Ready(app);
        var heard = app.Heard.Skip(earlier).ToList();
        Assert.Contains("colorbynumber_VO", heard);
        Assert.DoesNotContain("Color by alphabet", heard);
    }

    [Fact]
    public void AWrongRegionKeepsItsLookAndARightOneTakesItsColour()
    {
        using var app = new TestApp("ColorByNumber");
        app.Next();
        var manager = Ready(app);
        // Two paints are needed: one that is wrong for the pressed region and one that is right.
        Assert.True(manager._colorData.Length >= 2);
        var (first, second) = (manager._colorData[0], manager._colorData[1]);
        var part = PartUnder(manager, second.ColorAreas[0]);

        // The first paint is selected from the start, so pressing a region of the second must fail
        // and change nothing.
        app.Click(second.ColorAreas[0]);
        Assert.Equal("WrongAnswer", app.Heard.Last());
        Assert.Equal(Color.White, part.Renderer.Color);
        Assert.True(second.ColorAreas[0].Active);

        // Buttons[1] belongs to _colorData[1], so the same region is now pressed with its own
        // paint.
        app.Click(manager.Buttons[1]);
        app.Step(3);
        Assert.Equal("touch_color", app.Heard.Last());
        app.Click(second.ColorAreas[0]);
        app.Wait(1.1f);
        Assert.Equal(second.Color, part.Renderer.Color, new ColourNear());
        Assert.False(second.ColorAreas[0].Active);
        Assert.False(part.Node.Require<MaskCollider>().Enabled);
        Assert.Contains("coloredpart", app.Heard);

        // The paint shows on screen inside the pressed outline, and nowhere else.
        var shot = app.Screenshot(1920, 1080);
        // The samples are taken beside the labels. The other region's mark is still shown, and a
        // sample at its middle could hit the ink of the label instead of white.
        var inside = Spot.InWorld(AwayFromLabel(part, second.ColorAreas[0])).Position;
        Assert.Equal(second.Color, (Color)shot[(int)inside.X, (int)inside.Y], new ColourNear());
        var other = Spot.InWorld(AwayFromLabel(PartUnder(manager, first.ColorAreas[0]), first.ColorAreas[0])).Position;
        Assert.Equal(Color.White, (Color)shot[(int)other.X, (int)other.Y], new ColourNear());
    }

    [Fact]
    public void ThePaletteHighlightsOneButtonAndTheHandMovesFromItToThePicture()
    {
        using var app = new TestApp("ColorByNumber");
        app.Next();
        var manager = Ready(app);
        app.Until(() => app.IsHintShowing);
        Highlights(manager, expected: 0);

        // Going to the second button and back shows that the highlight follows the selection and
        // leaves no second one lit.
        app.Click(manager.Buttons[1]);
        app.Click(manager.Buttons[0]);
        app.Wait(0.5f);
        Highlights(manager, expected: 0);
        Assert.True(app.IsHintShowing);

        app.Click(manager._colorData[0].ColorAreas[0]);
        Assert.False(app.IsHintShowing);

        // Gathers the indices of all buttons whose highlight, the first child of their first
        // child, is active. Comparing with a one-element list fails for no highlight and for two
        // alike.
        static void Highlights(ColorByNumberManager manager, int expected) =>
            Assert.Equal([expected], manager.Buttons.Select((button, i) => (button, i))
                .Where(b => b.button.Children[0].Children[0].Active).Select(b => b.i));
    }

    [Fact]
    public void TheCoverStaysUntilTheNextPictureIsReady()
    {
        using var app = new TestApp("ColorByNumber");
        app.Click("Next");
        // The cover must be down right after the press. Once it lifts, the template must already
        // be loaded, so a cover lifted too early fails the last assertion.
        Assert.False(app.IsRevealed);
        app.Until(() => app.IsRevealed);
        Assert.True(app.Find<ColorByNumberManager>().ColouringTemplate.Loaded);
    }

    /// <summary>
    /// Waits in two stages, for the uncovered, loaded picture and then for one palette button per
    /// paint. Callers index Buttons by position in _colorData, which would run out of range before
    /// the second stage is over. While no manager exists yet, the pattern simply does not match and
    /// the wait goes on.
    /// </summary>
    internal static ColorByNumberManager Ready(TestApp app)
    {
        app.Until(() => app.IsRevealed && Stage.Find<ColorByNumberManager>() is { ColouringTemplate.Loaded: true });
        var manager = app.Find<ColorByNumberManager>();
        app.Until(() => manager.Buttons.Count == manager._colorData.Length);
        return manager;
    }

    /// <summary>
    /// Single throws unless exactly one region contains the mark, so the lookup also checks that
    /// marks are unambiguous.
    /// </summary>
    private static ColouringPart PartUnder(ColorByNumberManager manager, Node marker) =>
        manager.ColouringTemplate.Parts.Single(part => part.Node.Require<MaskCollider>().Contains(marker.Position.XY()));

    /// <summary>A point of a part's region beside its marker's label, clear of the outline.</summary>
    private static Vector3 AwayFromLabel(ColouringPart part, Node marker)
    {
        // Tries 16 directions at a distance of 0.4 from the mark and keeps a point only if eight
        // points 0.1 around it are in the region too. Step 4, a quarter turn, tries the point (0,
        // 0.4) from the mark. First throws if no direction fits.
        var collider = part.Node.Require<MaskCollider>();
        var candidates = from angle in Enumerable.Range(0, 16)
                         let turn = angle * MathF.Tau / 16
                         let at = marker.Position.XY() + 0.4f * new Vector2(MathF.Cos(turn), MathF.Sin(turn))
                         where Enumerable.Range(0, 8).Select(k => k * MathF.Tau / 8)
                             .All(step => collider.Contains(at + 0.1f * new Vector2(MathF.Cos(step), MathF.Sin(step))))
                         select at;
        return candidates.First().WithZ(0);
    }

    /// <summary>The box round a label's drawn pixels, in the world, with the label's middle at a point.</summary>
    private static Rect DrawnBox(Sprite label, Vector2 at)
    {
        var bitmap = label.ToBitmap();
        // Index i stands for column i % width and row i / width. Pixel centres are measured from
        // the bitmap's middle: in a 10 by 6 bitmap, pixel 0 lies at (0.5, 0.5) - (5, 3) = (-4.5,
        // -2.5).
        var ink = Enumerable.Range(0, bitmap.Width * bitmap.Height).Where(i => bitmap[i % bitmap.Width, i / bitmap.Width].A > 0)
            .Select(i => new Vector2(i % bitmap.Width + 0.5f, i / bitmap.Width + 0.5f)
                - new Vector2(bitmap.Width, bitmap.Height) / 2).ToList();
        // Takes the smallest and largest x and y separately. Aggregate throws on an empty list, so
        // a label without any ink fails the test.
        var (min, max) = (ink.Aggregate(Vector2.Min), ink.Aggregate(Vector2.Max));
        return Rect.Between(at + min / label.PixelsPerUnit, at + max / label.PixelsPerUnit);
    }

    /// <summary>
    /// Brings a collider's world bounds into screen coordinates, where they can be compared with
    /// the Next button's rectangle.
    /// </summary>
    private static Rect OnScreen(Rect world) =>
        Rect.Between(Camera.Main.WorldToScreen(world.Min.WithZ(0)).XY(), Camera.Main.WorldToScreen(world.Max.WithZ(0)).XY());

    /// <summary>
    /// Colours the whole picture and leaves the app at the point where the victory begins; callers
    /// then sit it out.
    /// </summary>
    private static void Solve(TestApp app)
    {
        var manager = Ready(app);
        Assert.InRange(manager._colorData.Length, 1, 5);
        var next = GameLoader.Instance.nextButton.Rect.OnScreen;
        // A paint button under Next could not be pressed reliably, and a press on Next would leave
        // the picture.
        Assert.All(manager.Buttons, button => Assert.False(OnScreen(button.Require<CircleCollider>().Bounds).Overlaps(next)));
        for (var i = 0; i < manager._colorData.Length; i++)
        {
            // The paint must be chosen before its marks are pressed, since a region pressed with
            // another paint counts as a wrong answer and stays uncoloured.
            app.Click(manager.Buttons[i]);
            foreach (var marker in manager._colorData[i].ColorAreas)
                app.Click(marker);
        }
    }

    private sealed class ColourNear : IEqualityComparer<Color>
    {
        /// <summary>
        /// The differences of the three channels are added up and alpha is ignored: 0.02 on each
        /// makes 0.06 and passes, 0.03 on each makes 0.09 and fails.
        /// </summary>
        public bool Equals(Color a, Color b) => MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B) < 0.08f;

        /// <summary>
        /// Colours that count as equal must share a hash code, and with a tolerance only a constant
        /// guarantees that.
        /// </summary>
        public int GetHashCode(Color colour) => 0;
    }
}
