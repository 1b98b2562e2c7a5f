/*
 * Checks the translations as data and as drawn pictures. The first tests gather the English texts,
 * from live screens, the roster and a fixed list, and compare them with the table of each
 * language. The others measure rendered text: whether titles fit their pills, whether Hebrew runs
 * from right to left, and whether blanks survive in mixed lines. Faults are collected in lists
 * before asserting, so one run reports all of them. The last test switches language while a screen
 * is open.
 */
namespace Brinelark.Tests.Shell;

public sealed class LanguageTests
{
    /// <summary>The screens whose panels a grown-up reads.</summary>
    private static readonly string[] Screens =
        ["Selection", "Box Selection", "Questionnaire", "Paged Onboarding", "Aquarium Settings", "Fish Creator"];

    /// <summary>
    /// Texts that code hands to a panel as it opens it, or that stand in panels built only when they are needed.
    /// </summary>
    private static readonly string[] Handed =
    [
        "Internet not stable.", "Pictures are closed",
        "Brinelark cannot save to your Pictures folder. Please allow it, then try again.",
        "For grown-ups", "Allow", "Plain ads only", "Ad", "Ad choices", "More fun from us", "Download",
        "This app shows ads made for children. May they be chosen for this device? "
            + "Either way, no ad is chosen from what your child does.",
        "What is the age of [Name]?", "Does [Name] love marine life?", "Which skills do you want [Name] to develop further?",
        "Choose any 4 games [Name] loves to play.",
    ];

    /// <summary>
    /// The tables are keyed by the English text, so the two English codes are left out.
    /// </summary>
    private static readonly string[] Translations = [.. Languages.Codes.Where(code => code is not ("en" or "en-US"))];

    /// <summary>
    /// Includes inactive nodes, since many captions sit in panels that are still closed. The texts
    /// are copied into a list before the app is disposed.
    /// </summary>
    private static List<string> CaptionsOf(string screen)
    {
        using var app = new TestApp(screen);
        return [.. Stage.FindAll<Translated>(includeInactive: true).Select(caption => caption.English)];
    }

    [Fact]
    public void EveryLanguageHasEveryTextThatAGrownUpReads()
    {
        // Texts without a letter, such as "100%", need no translation and are dropped; the set
        // removes repeats between screens.
        var texts = Screens.SelectMany(CaptionsOf).Concat(Roster.Games.Select(game => game.Title)).Concat(Handed)
            .Where(text => text.Any(char.IsLetter)).ToHashSet();
        // Guards against an empty harvest: if the screens yielded no captions, the search below
        // would find little missing and pass.
        Assert.Contains("Shadows", texts);
        Assert.Contains("Aquarium Settings", texts);

        // An entry that is there but blank counts as missing, just like an absent one.
        var missing = Translations.SelectMany(code => texts
                .Where(text => !Localisation.TableOf(code).TryGetValue(text, out var translation)
                    || translation.Trim().Length == 0)
                .Select(text => $"assets/strings/{code}.json: \"{text}\""))
            .ToList();
        Assert.True(missing.Count == 0,
            $"Each of the {Translations.Length} language files in assets/strings needs every text that a grown-up reads, and so "
            + "a new game's title (its roster line's second text) too. Missing:\n" + string.Join("\n", missing));
    }

    [Fact]
    public void EveryTranslationCanBeDrawnAndKeepsItsPlaceholders()
    {
        var faults = new List<string>();
        foreach (var code in Translations)
        {
            foreach (var (english, translation) in Localisation.TableOf(code))
            {
                // Both fonts must cover the text, as a translation may be drawn in either.
                if (!Fonts.Rounded.Covers(translation) || !Fonts.Plain.Covers(translation))
                    faults.Add($"{code}: no glyph for some of \"{translation}\"");
                // Compares presence, not number: a placeholder must appear in both texts or in
                // neither.
                if (english.Contains("[Name]") != translation.Contains("[Name]"))
                    faults.Add($"{code}: \"{translation}\" lost its name");
            }
        }

        Assert.Empty(faults);
    }

    [Fact]
    public void EveryTitleFitsItsPillInEveryLanguage()
    {
        using var app = new TestApp("Selection");
        var pills = Stage.FindTagged(SelectionScreenFontManager.LocalizedTag).Select(node => node.Require<Translated>()).ToList();
        // One pill for each game; without this, a title missing from the screen would go
        // unmeasured.
        Assert.Equal(Roster.Games.Count, pills.Count);

        var overflowing = new List<string>();
        foreach (var code in Translations)
        {
            var table = Localisation.TableOf(code);
            foreach (var pill in pills)
            {
                var (style, room) = (pill.Node.Require<Label>().Style, pill.Node.Rect.Area.Size);
                // Takes a margin off each side before comparing: the outline width plus 8% of the
                // type size. At size 50 with an outline of 2 that is 2 * (2 + 4) = 12 off both
                // width and height.
                var size = TextPicture.Of(table[pill.English], style, room).PixelSize
                    - new Vector2(2 * (style.OutlineWidth + style.Size * 0.08f));
                // Half a pixel of slack absorbs rounding.
                if (size.X > room.X + 0.5f || size.Y > room.Y + 0.5f)
                    overflowing.Add($"{code}: {table[pill.English]} is {size} in {room}");
            }
        }

        Assert.Empty(overflowing);

        // The longest titles only fit because they are made smaller.
        var letters = pills.First(pill => pill.English == "Colour by Letter");
        // With no room passed, the text keeps its full size. Being wider than the pill here proves
        // that the loop above really had a title to shrink.
        var unfitted = TextPicture.Of(Localisation.TableOf("de")[letters.English], letters.Node.Require<Label>().Style).PixelSize;
        Assert.True(unfitted.X > letters.Node.Rect.Area.Width, $"{unfitted}");
    }

    [Theory]
    [InlineData("שי", true)]
    [InlineData("יש", false)]
    [InlineData("Wi", false)]
    public void HebrewRunsFromRightToLeft(string text, bool wideLetterOnTheRight)
    {
        // The first letter is wide and the second small: the wide one stands where reading starts.
        var picture = TextPicture.Of(text, new TextStyle(80, Color.Black)).ToBitmap();
        // Marks each pixel column that holds ink; an alpha of 40 or less counts as blank, which
        // ignores faint edges.
        var inked =
            Enumerable.Range(0, picture.Width).Select(x => Enumerable.Range(0, picture.Height).Any(y => picture[x, y].A > 40));
        // Each unbroken run of inked columns is one letter, leftmost first. The dot of an i shares
        // columns with its stem, so it adds no run.
        var letters = string.Concat(inked.Select(ink => ink ? '#' : ' ')).Split(' ', StringSplitOptions.RemoveEmptyEntries);

        Assert.Equal(2, letters.Length);
        // Run length stands for letter width: "#### ##" has its wide letter on the left and gives
        // false.
        Assert.Equal(wideLetterOnTheRight, letters[1].Length > letters[0].Length);
    }

    [Theory]
    [InlineData("Wi שלום")]
    [InlineData("שלום Wi")]
    [InlineData("שלום Wi שלום")]
    public void ALatinWordInsideHebrewKeepsItsBlanksBetweenTheWords(string text)
    {
        var picture = TextPicture.Of(text, new TextStyle(80, Color.Black)).ToBitmap();
        var inked = Enumerable.Range(0, picture.Width)
            .Select(x => Enumerable.Range(0, picture.Height).Any(y => picture[x, y].A > 40)).ToList();
        var (first, last) = (inked.IndexOf(true), inked.LastIndexOf(true));
        // Starting at the first inked column and stopping at the last leaves only inner gaps;
        // splitting on ink then yields each gap as a string whose length is its width in pixels.
        var gaps =
            string.Concat(inked[first..last].Select(ink => ink ? '#' : ' ')).Split('#', StringSplitOptions.RemoveEmptyEntries);

        // Each word gap is as wide as a blank; letters stand much closer, and no blank is left over at either end.
        Assert.True(text.Count(c => c == ' ') == gaps.Count(gap => gap.Length > 20),
            string.Join(",", gaps.Select(gap => gap.Length)));
        Assert.True(first < 20 && picture.Width - last < 20, $"{first} and {picture.Width - last} blank at the ends");
    }

    [Fact]
    public void TheSystemLanguageTranslatesTheTitlesAndAnotherSelectionFollows()
    {
        using var app = new TestApp("Selection", device: new TestDevice { Language = "he" });
        var shadows = Stage.FindTagged(SelectionScreenFontManager.LocalizedTag)
            .Single(node => node.Require<Translated>().English == "Shadows");
        Assert.Equal("צללים", shadows.Require<Label>().Text);

        // Select takes a position in the list of codes. The label found earlier must change in
        // place, without a new screen being loaded.
        Locales.Select(Languages.Codes.ToList().IndexOf("th"));
        Assert.Equal("เงา", shadows.Require<Label>().Text);
    }
}
