using System.Diagnostics;
using System.Text.Json;
using Brinelark.Aquarium;
using Brinelark.Colouring;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Brinelark.Desktop.Tests;

/// <summary>
/// The real app is killed outright, again and again, while it saves a coloured page, the fish tank, a photo and the
/// preferences.
/// After every kill each file that was whole before is whole still, and the next run reads them all without a complaint.
/// The moments of the kills come from a seed, which a failure prints; BRINELARK_KILL_SEED repeats one.
/// </summary>
public sealed class KillWhileSavingTests(ITestOutputHelper output)
{
    private const int RoundsOfEach = 4;
    private const string Preferences = "preferences.json";
    private const string AquariumGame = "Aquarium Zuvarevi";
    private const string Salon = "FishSalon";

    /// <summary>
    /// Preferences that, once made, nothing takes away: the language, day or night on the selection screen, the tank's
    /// first fish.
    /// </summary>
    private static readonly string[] Lasting = [PrefKeys.SelectedLanguage, "SSBG", AquariumKeys.OnBoardingDone];

    [Fact]
    public void KillingTheAppWhileItSavesLosesNoEarlierPictureFishPhotoOrPreference()
    {
        var seed = int.TryParse(Environment.GetEnvironmentVariable("BRINELARK_KILL_SEED"), out var chosen)
            ? chosen
            : Random.Shared.Next(100_000);
        try
        {
            Play(new Random(seed));
        }
        catch (Exception failure) when (failure is XunitException or PlayException)
        {
            throw new XunitException($"With kill seed {seed} (BRINELARK_KILL_SEED={seed} repeats it): {failure.Message}");
        }
    }

    private void Play(Random random)
    {
        var (page, tank, selection, photo) = (RehearsePage(), RehearseTank(), SelectionScreen.Expected, RehearsePhoto());
        using var app = new AppWindow();
        Scene[] scenes =
        [
            new("Colouring Book", 5, app => page.Play(app, random),
                saved => saved.Keys.Any(file => file.StartsWith("SaveFiles", StringComparison.Ordinal))),
            new(AquariumGame, 12, app => tank.Play(app, random), saved => saved.GetValueOrDefault(TankScene.TankFile)?.Fish > 2),
            new(Salon, 6, app =>
            {
                app.Click(photo);
                Thread.Sleep(random.Next(300, 2500));
            }, saved => saved.Keys.Any(file => file.StartsWith("Pictures", StringComparison.Ordinal))),
            new(SelectionScreen.Name, 4, app =>
            {
                app.Click(selection.DayAndNightButton);
                Thread.Sleep(random.Next(20, 200));
            }, saved => saved.GetValueOrDefault(Preferences)?.Keys.Contains("SSBG") == true),
        ];

        var (kills, midWrite) = (0, 0);
        foreach (var (scene, round) in Enumerable.Range(0, RoundsOfEach)
            .SelectMany(round => scenes.Select(scene => (scene, round))))
        {
            var before = Whole(app.DataFolder);
            var log = RunUntilKilled(app, scene, random, firstRound: round == 0);
            kills++;
            midWrite += Leftovers(app.DataFolder).Length > 0 ? 1 : 0;

            var after = Whole(app.DataFolder);
            foreach (var (file, earlier) in before)
            {
                Assert.True(after.TryGetValue(file, out var now), $"{file} is gone or damaged after a kill in {scene.Name}.");
                Assert.True(now.Keeps(earlier),
                    $"{file} lost what it held before a kill in {scene.Name}: {earlier} became {now}.");
            }

            var setAside = Directory.GetFiles(app.DataFolder, "*.bad", SearchOption.AllDirectories);
            Assert.True(setAside.Length == 0, $"The run in {scene.Name} found {string.Join(", ", setAside)} damaged.");
            Assert.DoesNotContain(log, line => line.Contains("is damaged") || line.Contains("unreadable"));
        }

        // One more run reads everything, tidies what the kills left and ends cleanly.
        app.Start("--open", AquariumGame);
        app.Until(() => app.Log.Any(line => line.Contains(" Fish Json")));
        Thread.Sleep(2000);
        app.Close();
        Assert.Empty(Leftovers(app.DataFolder));
        Assert.DoesNotContain(app.Log, line => line.Contains("is damaged") || line.Contains("unreadable"));

        var saved = Whole(app.DataFolder);
        var fish = saved.GetValueOrDefault(TankScene.TankFile)?.Fish ?? 0;
        var pages = saved.Keys.Count(file => file.StartsWith("SaveFiles", StringComparison.Ordinal));
        var photos = saved.Keys.Count(file => file.StartsWith("Pictures", StringComparison.Ordinal));
        output.WriteLine($"{kills} kills, {midWrite} of them with a file half written; "
            + $"{fish} fish, {pages} page(s) and {photos} photo(s) kept.");
        Assert.True(midWrite > 0, "No kill came while a file was being written.");
        Assert.True(fish > 2 && pages > 0 && photos > 0 && saved.ContainsKey(Preferences),
            $"Too little was saved: {fish} fish, {pages} page(s), {photos} photo(s).");
    }

    /// <summary>
    /// Starts the app on a screen, plays it once it has opened and kills it at a moment drawn from the seed; gives the
    /// run's log. In its first round a scene is played until it has saved, however slow the machine, and killed then.
    /// </summary>
    private static string[] RunUntilKilled(AppWindow app, Scene scene, Random random, bool firstRound)
    {
        // Of the other kills a third come at a random moment of the scene's play, the others just as a file of the data
        // folder appears or changes.
        var (atWrite, delay) = (random.Next(3) > 0, random.Next(0, (int)(scene.Seconds * 1000)));
        var writesToSkip = random.Next(0, 6);
        app.Start("--open", scene.Name);
        app.Until(() => app.Log.Count(line => line.Contains("Scene loaded: ")) >= 2, $"{scene.Name} opens");
        var clock = Stopwatch.StartNew();
        var underWay = false;
        var killer = Task.Run(() =>
        {
            var files = Files(app.DataFolder);
            while (clock.Elapsed < (firstRound ? Patience.Limit : TimeSpan.FromSeconds(scene.Seconds + 5)))
            {
                if (firstRound)
                {
                    if (scene.HasSaved(Whole(app.DataFolder)))
                        break;
                    Thread.Sleep(100);
                    continue;
                }

                // A temporary file means a write under way, which is killed at once; so is, now and then, one just done.
                var (before, now) = (files, files = Files(app.DataFolder));
                underWay = now.Keys.Any(file => file.EndsWith(".tmp", StringComparison.Ordinal));
                var writing =
                    underWay || now.Count != before.Count || now.Any(file => before.GetValueOrDefault(file.Key) != file.Value);
                if (atWrite ? writing && writesToSkip-- == 0 : clock.ElapsedMilliseconds >= delay)
                    break;
            }

            if (atWrite && !underWay)
                Thread.Sleep(delay % 4);
            app.Kill();
        });

        while (!killer.IsCompleted)
            scene.Play(app);
        killer.Wait();
        app.Outcome();
        Assert.True(!firstRound || scene.HasSaved(Whole(app.DataFolder)), $"{scene.Name} saved nothing in {Patience.Limit}.");
        return app.Log;
    }

    /// <summary>The length and time of each file in the data folder but the log, which changes all the time.</summary>
    private static Dictionary<string, (long, DateTime)> Files(string folder)
    {
        var files = new Dictionary<string, (long, DateTime)>();
        try
        {
            foreach (var file in new DirectoryInfo(folder).EnumerateFiles("*", SearchOption.AllDirectories))
            {
                if (!file.Name.StartsWith("brinelark.log", StringComparison.Ordinal))
                    files[file.FullName] = (file.Length, file.LastWriteTimeUtc);
            }
        }
        catch (IOException)
        {
            // A file or folder that went while it was listed: the next look sees the change.
        }

        return files;
    }

    /// <summary>The files of a write that has not finished, with their paths in the data folder.</summary>
    private static string[] Leftovers(string folder) => !Directory.Exists(folder) ? [] :
    [
        .. Directory.EnumerateFiles(folder, "*.tmp", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(folder, file)),
    ];

    /// <summary>The saved pages, fish tank and preferences that can be read, by their paths in the data folder.</summary>
    private static Dictionary<string, Saved> Whole(string folder)
    {
        var whole = new Dictionary<string, Saved>();
        if (!Directory.Exists(folder))
            return whole;

        foreach (var path in Directory.GetFiles(folder, "*", SearchOption.AllDirectories))
        {
            var file = Path.GetRelativePath(folder, path);
            if (file.EndsWith(".tmp", StringComparison.Ordinal) || Bytes(path) is not { } bytes)
                continue;
            if (file.EndsWith(".png", StringComparison.Ordinal) && Bitmap.Decode(bytes) is { } picture)
                whole[file] = new Saved(picture.Width * picture.Height, 0, []);
            else if (file == TankScene.TankFile && Read<GameData>(bytes) is { } tank)
                whole[file] = new Saved(0, tank.FishList.Count, []);
            else if (file == Preferences && Read<Dictionary<string, JsonElement>>(bytes) is { } values)
                whole[file] = new Saved(0, 0, [.. values.Keys.Intersect(Lasting)]);
        }

        return whole;

        // While the app runs, a file may be replaced or go between the listing and the reading.
        static byte[]? Bytes(string path)
        {
            try
            {
                return File.ReadAllBytes(path);
            }
            catch (IOException)
            {
                return null;
            }
        }

        static T? Read<T>(byte[] bytes) where T : class
        {
            try
            {
                return Json.Read<T>(bytes);
            }
            catch (JsonException)
            {
                return null;
            }
        }
    }

    /// <summary>
    /// What a rehearsal in the headless app found of the colouring page: its swatches and a point inside each part.
    /// </summary>
    private static Page RehearsePage()
    {
        using var app = new TestApp("Colouring Book");
        app.Until(() => app.IsRevealed && Stage.Find<ColouringTemplate>() is { Loaded: true });
        var parts = app.Find<ColouringTemplate>().Parts.Take(8).Select(Inside).ToArray();
        var swatches = Enumerable.Range(0, 8).Select(i => ((Spot)app.Find($"Paint {i}")).Position).ToArray();
        return new Page(parts, swatches);

        static Vector2 Inside(ColouringPart part)
        {
            var buffer = part.PaintManager.Buffer;
            var size = buffer.Picture.Width;
            var inside = Enumerable.Range(0, size * size).Where(i => buffer.Mask![i]).ToArray();
            var middle = inside[inside.Length / 2];
            var local = new Vector3(middle % size + 0.5f - size / 2f, middle / size + 0.5f - size / 2f, 0)
                / part.Renderer.Sprite!.PixelsPerUnit;
            return Spot.InWorld(part.Node.ToWorld(local)).Position;
        }
    }

    /// <summary>Where the tank's picker offers the pufferfish, where that fish lies in the colouring scene, and Done.</summary>
    private static Tank RehearseTank()
    {
        using var app = new TestApp(AquariumGame);
        var pick = ((Spot)app.Find("Pufferfish")).Position;
        app.Click(pick);
        app.Until(() => GameScenes.Active == GameScene.AquariumZuvareviPalatte && app.IsRevealed);
        var fish = ((Spot)app.Find("Pufferfish").Find<MeshRenderer>()!.Node).Position;
        return new Tank(pick, fish, ((Spot)app.Find("Done")).Position);
    }

    /// <summary>Where the salon's camera button is; each photo goes to the pictures folder and starts the next salon.</summary>
    private static Vector2 RehearsePhoto()
    {
        using var app = new TestApp(Salon);
        return ((Spot)app.Find("Photo")).Position;
    }

    /// <summary>What a readable file held: a picture's area, a tank's fish, the lasting preferences' names.</summary>
    private sealed record Saved(int Area, int Fish, string[] Keys)
    {
        /// <summary>A picture keeps its size, a tank its fish, the preferences every lasting name.</summary>
        public bool Keeps(Saved earlier) => Area == earlier.Area && Fish >= earlier.Fish && earlier.Keys.All(Keys.Contains);

        public override string ToString() => $"{Area} pixels, {Fish} fish, preferences [{string.Join(", ", Keys)}]";
    }

    /// <summary>
    /// A screen to start on, for how long to play it at most before the kill, how, and what shows that it has saved.
    /// </summary>
    private sealed record Scene(string Name, float Seconds, Action<AppWindow> Play,
        Func<Dictionary<string, Saved>, bool> HasSaved);

    private sealed record Page(Vector2[] Parts, Vector2[] Swatches)
    {
        public void Play(AppWindow app, Random random)
        {
            app.Click(Swatches[random.Next(Swatches.Length)]);
            app.Click(Parts[random.Next(Parts.Length)]);
            Thread.Sleep(random.Next(50, 400));
        }
    }

    private sealed record Tank(Vector2 Pick, Vector2 Fish, Vector2 Done)
    {
        public void Play(AppWindow app, Random random)
        {
            app.Click(Pick);
            Thread.Sleep(1500);
            app.Carry(Fish - new Vector2(120, 0), Fish + new Vector2(120, 10));
            app.Release();
            app.Click(Done);
            Thread.Sleep(random.Next(500, 1500));
        }
    }
}
