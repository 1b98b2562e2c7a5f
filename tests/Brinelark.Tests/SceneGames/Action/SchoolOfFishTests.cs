/*
 * Tests the fish school in its full scene and in small set-ups built by hand. Each small fish
 * swims toward its DestinationTransform, an anchor that FishManager parents to the big fish, so
 * dragging the big fish draws the school along. The scene tests press, drag and release the big
 * fish and then measure distances, while the others build a FishManager or a lone
 * SmallFishController and compare exact values. The array rotation helpers are checked without a
 * scene.
 */
using Brinelark.SceneGames.Action.SchoolOfFish;
using Swarm3D;

namespace Brinelark.Tests.SceneGames.Action;

public sealed class SchoolOfFishTests
{
    private const string Game = "School of Fish";

    [Fact]
    public void TheChildLeadsTheSchoolAcrossAnEndlessSeaBed()
    {
        using var app = new TestApp(Game);
        app.UntilIn(GameScene.FishSwarmGameScene);
        var big = app.Find<BigFishController>();
        var school = Stage.FindAll<SmallFishController>();
        var terrain = app.Find<TerrainManager>();
        Assert.True(school.Count >= 20);
        Assert.Equal(3, school.Select(fish => fish.Node.Name).Distinct().Count());
        Assert.True(app.Find("Swim Hand").Active);

        // A press beside the fish takes nothing along.
        var start = big.Node.Position;
        // This point lies a tenth of the width from the left edge and at 80% of the height, away
        // from the big fish. The drag to the centre must leave the fish exactly where it was.
        app.Press(Screen.Centre + new Vector2(-Screen.Centre.X * 0.8f, Screen.Centre.Y * 0.6f));
        app.MoveTo(Screen.Centre, 0.5f);
        app.Release();
        Assert.Equal(start, big.Node.Position);

        // Held on the right, the fish goes on and on, and the camera and the sea bed go with it.
        app.Press(big);
        Assert.True(big.IsDragged);
        // The search includes inactive nodes because the hand is expected to be hidden by now.
        Assert.False(Stage.Nodes(includeInactive: true).First(node => node.Name == "Swim Hand").Active);
        // The pointer then rests at 80% of the width while six seconds pass. The fish can travel
        // over 30 units only because the camera moves along and the held point stays ahead of it.
        app.MoveTo(Screen.Centre + new Vector2(Screen.Centre.X * 0.6f, Screen.Centre.Y * 0.3f), 0.5f);
        app.Wait(6);
        var camera = Camera.Main.Node.Position;
        Assert.True(big.Node.Position.X > start.X + 30, $"The fish only reached {big.Node.Position.X}.");
        Assert.True(camera.X > start.X + 25);
        Assert.InRange(big.Node.Forward.X, 0.8f, 1);
        Assert.InRange(camera.X, terrain.Pieces[0].Position.X, terrain.Pieces[^1].Position.X);
        // Comparing neighbours proves that the pieces stay in order from left to right, with
        // neither gaps nor overlaps, after pieces have been moved along.
        Assert.All(terrain.Pieces.Zip(terrain.Pieces.Skip(1)),
            pair => Assert.Equal(SchoolScene.PieceWidth, pair.Second.Position.X - pair.First.Position.X, 0.01f));
        // A fish keeps up when it is within 4 units of its own anchor. More than three quarters
        // must do so: of 20 fish, at least 16.
        var near = school.Count(fish => Vector3.Distance(fish.Node.Position, fish.DestinationTransform.Position) < 4);
        Assert.True(near > school.Count * 3 / 4, $"Only {near} fish keep up.");

        // Let go, the school keeps moving about the resting fish.
        app.Release();
        Assert.False(big.IsDragged);
        app.Wait(1);
        Assert.Contains(school, fish => fish.IsWobbling);
        var rest = big.Node.Position;
        app.Wait(2);
        Assert.Equal(rest, big.Node.Position);
        // It stays above the sand and close behind the big fish.
        Assert.All(school, fish => Assert.True(fish.Node.Position.Y > 0.3f, $"A fish is down at {fish.Node.Position.Y}."));
        Assert.All(school, fish => Assert.InRange(Vector3.Distance(fish.Node.Position, rest), 1, 10));
    }

    [Fact]
    public void NoSmallFishSwimsThroughTheBigFishWhileItRests()
    {
        using var app = new TestApp(Game);
        app.UntilIn(GameScene.FishSwarmGameScene);
        var big = app.Find<BigFishController>();
        var school = Stage.FindAll<SmallFishController>();
        // Keeps the deepest reading and its time for the failure message. Starting at MinValue
        // lets the first reading replace it.
        var worst = (Depth: float.MinValue, Seconds: 0f);
        void Measure(float seconds)
        {
            for (var at = 0f; at < seconds; at += 1 / 60f)
            {
                app.Step();
                foreach (var fish in school)
                    worst = Depth(big, fish) is var depth && depth > worst.Depth ? (depth, Clock.Time) : worst;
            }
        }

        // At rest before the first drag, and after a swim to the right and one back up and to the left.
        Measure(4);
        // Depths are read only inside Measure, so the swim itself is not judged, but the school's
        // gathering after the release is.
        app.Press(big);
        app.MoveTo(Screen.Centre + new Vector2(Screen.Centre.X * 0.5f, 0), 1.5f);
        app.MoveTo(Screen.Centre + new Vector2(-Screen.Centre.X * 0.3f, Screen.Centre.Y * 0.4f), 1.5f);
        app.Release();
        Measure(12);
        Assert.True(worst.Depth < 0, $"A small fish reached {worst.Depth:0.00} into the big fish at {worst.Seconds:0.0} s.");
    }

    /// <summary>
    /// How deep a small fish lies in the big one: below 0 when it is clear of it. The big fish's body is the ellipsoid
    /// inside its mesh's box, grown by the small fish's half length, so that no part of the small fish may touch it.
    /// </summary>
    private static float Depth(BigFishController big, SmallFishController fish)
    {
        var body = big.Node.Find<MeshRenderer>()!;
        var other = fish.Node.Find<MeshRenderer>()!;
        // Half the small fish's length in world units, used in every direction so that its heading
        // does not matter.
        var reach = other.Mesh.Size.Z / 2 * other.Node.WorldScale.Z;
        // Moves the small fish's centre into the big fish's mesh space, where the ellipsoid is
        // aligned with the axes whichever way the big fish faces.
        var local = body.Node.ToLocal(other.Node.ToWorld(other.Mesh.Centre)) - body.Mesh.Centre;
        // Dividing by the world scale turns the world-space reach into the big mesh's own units,
        // axis by axis.
        var half = body.Mesh.Size / 2 + new Vector3(reach) / body.Node.WorldScale;
        // The length is 1 on the grown ellipsoid's surface. With a half size of 2 on one axis, a
        // centre 3 away along it gives 1 - 1.5 = -0.5, which is clear. The result is a proportion,
        // not a distance.
        return 1 - (local / half).Length();
    }

    /// <summary>
    /// A left shift by 1 sends a to the end, and a right shift by 1 brings e to the front. A count
    /// of 0 or of the full length leaves the order as it was.
    /// </summary>
    [Theory]
    [InlineData(1, false, "b c d e a")]
    [InlineData(3, false, "d e a b c")]
    [InlineData(0, false, "a b c d e")]
    [InlineData(1, true, "e a b c d")]
    [InlineData(3, true, "c d e a b")]
    [InlineData(5, true, "a b c d e")]
    public void ArraysRotateInPlace(int count, bool right, string expected)
    {
        string[] array = ["a", "b", "c", "d", "e"];
        if (right)
            ArrayExtensions.ShiftRight(array, count);
        else
            ArrayExtensions.ShiftLeft(array, count);
        Assert.Equal(expected, string.Join(' ', array));
    }

    [Theory]
    [InlineData(5, 1, 5)]
    [InlineData(5, 2, 10)]
    [InlineData(0, 1, 0)]
    public void EverySphereGetsTheWholeCountOfFish(int count, int spheres, int fish)
    {
        using var app = new TestApp(Game);
        var root = new Node("Another School");
        var bigNode = new Node("Big Fish", root, active: false);
        bigNode.Add(new SphereCollider(1));
        var big = bigNode.Add(new BigFishController());
        bigNode.Active = true;
        // The settings are in place before Add, and no step runs before the asserts, so the fish
        // must exist as soon as Add returns. The template builds a bare node, which leaves the
        // manager to supply the SmallFishController.
        var manager = root.Child("Manager").Add(new FishManager
        {
            _bigFish = big,
            _hasVerticalLimit = true,
            _verticalLimit = new Vector2(1, 2),
            _smallFishPrefab = [new Template("Fish", _ => { })],
            _smallFishCount = count,
            _smallFishDestinationSphereCount = spheres,
        });

        Assert.Equal(fish, manager.Anchors.Count);
        // Counts only fish bound to this manager's anchors, so any others on the stage do not
        // matter.
        Assert.Equal(fish, Stage.FindAll<SmallFishController>().Count(one => manager.Anchors.Contains(one.DestinationTransform)));
        Assert.True(big.HasVerticalLimit);
        Assert.Equal(new Vector2(1, 2), big.VerticalLimit);
        Assert.All(manager.Anchors, anchor => Assert.Same(bigNode, anchor.Parent));
        // With no fish there is no first spawn point to read below.
        if (fish == 0)
            return;

        // Numbering restarts with each sphere: with 5 fish on each of 2 spheres, the sixth anchor
        // is P_0 again.
        Assert.Equal(Enumerable.Range(0, fish).Select(k => "P_" + k % count), manager.Anchors.Select(anchor => anchor.Name));
        Assert.Equal(new Vector3(0, 1, 0), manager.SpawnPoints[0]);
        // The distances show the layout: sphere r has radius r, so two spheres give 1 and 2.
        // Rounding merges values that differ only by float error.
        var radii = manager.SpawnPoints.Select(point => MathF.Round(point.Length(), 3)).Distinct().Order();
        Assert.Equal(Enumerable.Range(1, spheres).Select(r => (float)r), radii);
    }

    [Fact]
    public void ASmallFishHurriesWhenFarBehindAndWobblesOnceItArrives()
    {
        using var host = new HeadlessHost();
        var root = new Node("Water");
        var anchor = root.Child("Anchor", 0, 0, 10);
        var fish = root.Child("Fish").Add(new SmallFishController());
        (fish.DestinationTransform, fish.SpeedMult, fish.TurnSpeedMult, fish.StoppingDistance) = (anchor, 2, 10, 3);
        (fish.AllowCatchUp, fish.DistanceThresholdForCatchUp) = (true, 4);
        // The anchor is 10 away, beyond the catch-up threshold of 4, so the speed doubles from 2
        // to 4.
        host.Step();
        Assert.Equal(4, fish.SpeedMult);

        // Arriving, its speed returns, and the wobble that starts halves it.
        Assert.False(fish.IsWobbling);
        // Now 1.5 from the anchor, inside the stopping distance of 3. The speed drops from 4 to 2,
        // and the wobble halves it to 1.
        fish.Node.Position = new Vector3(0, 0, 8.5f);
        host.Step();
        Assert.True(fish.IsWobbling);
        Assert.Equal(1, fish.SpeedMult);
        Assert.Equal(30, Num.Wrap(fish.Node.Euler.X, 360), 3f);
    }
}
