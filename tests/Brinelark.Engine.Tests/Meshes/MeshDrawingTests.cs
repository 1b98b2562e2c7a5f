/*
 * Renders small scenes and checks the colours of chosen pixels, or the camera's pose, against
 * values worked out by hand. The fixture supplies the camera at z = -10 looking towards positive
 * z, so a smaller z is nearer to the viewer. Unlit materials keep the colours exact where they are
 * compared.
 */
namespace Brinelark.Engine.Tests.Meshes;

public sealed class MeshDrawingTests : SpaceFixture
{
    /// <summary>
    /// The ball is at z = 0. In the default layer depth decides, while Background stays behind it
    /// even at -3 and Effects covers it even at 3.
    /// </summary>
    [Theory]
    [InlineData(SortingLayer.Default, 3, false)]
    [InlineData(SortingLayer.Default, -3, true)]
    [InlineData(SortingLayer.Background, -3, false)]
    [InlineData(SortingLayer.Effects, 3, true)]
    public void SpritesLieAmongMeshesByDepthAndLayer(SortingLayer layer, float z, bool covers)
    {
        Root.Child("Ball").Add(new MeshRenderer(Ball, Material.Unlit(Red)));
        Root.Child("Sprite", z: z).Add(new SpriteRenderer(Sprite.Blank.Sized(20)) { Color = Blue, SortingLayer = layer });

        Assert.Equal(covers ? Blue : Red, ShownAt(Screen.Centre));
        // This point lies well outside the ball, so the sprite must show here in every case.
        Assert.Equal(Blue, ShownAt(new Vector2(100, 100)));
    }

    [Fact]
    public void TranslucentAndMirroredMeshesShowInPhotos()
    {
        Root.Child("Glass", z: -3).Add(new MeshRenderer(Ball, Material.Unlit(Green)) { Alpha = 0.5f });
        var ball = Root.Child("Ball").Add(new MeshRenderer(Ball, new Material { Finish = Finish.Unlit, Color = Red }));
        // A negative scale reverses the winding of the triangles. The red share in the photo shows
        // that the ball is still drawn.
        ball.Node.LocalScale = new Vector3(-1, 1, 1);

        var middle = Eye.Capture(64, 48)[32, 24];

        // Half green over red gives about 127 in both channels.
        Assert.InRange(middle.R, 120, 135);
        Assert.InRange(middle.G, 120, 135);
    }

    [Fact]
    public void DistortionMovesTheWorldButNotTheInterface()
    {
        Root.Child("Ball").Add(new MeshRenderer(Ball));
        Root.AddCanvas().AddHomeButton(() => { });
        App.Wait(1);
        var calm = App.Screenshot(480, 270);
        // No step runs between the two screenshots, so the distortion alone makes them differ.
        Eye.Distortion = WaterDistortion.Gentle with { Strength = 0.1f };
        var wobbly = App.Screenshot(480, 270);

        var changed = Enumerable.Range(0, calm.Pixels.Length).Where(i => calm.Pixels[i] != wobbly.Pixels[i]).ToList();
        Assert.True(changed.Count > 100);
        // i % 480 is the column. The ball reaches about 47 columns either side of column 240, and
        // the range leaves room for the wobble.
        Assert.All(changed, i => Assert.InRange(i % 480, 170, 310));
    }

    [Fact]
    public void TheCameraGlidesToTheHighestPriorityAndSettlesAfterAShake()
    {
        var director = Eye.Node.Add(new CameraDirector { BlendSeconds = 1 });
        Root.Child("Near", x: 2).Add(new CameraPose { Priority = 1 });
        var far = Root.Child("Far", x: 6).Add(new CameraPose { FieldOfView = 50 });
        App.Step();
        // The first pose is taken at once, without a blend.
        Assert.Equal(2, Eye.Node.Position.X);

        far.Priority = 2;
        director.Shake(5, 0.8f);
        App.Wait(0.5f);
        // Half of the one-second blend from 2 to 6 gives 4.
        Assert.Equal(4, Eye.Node.Position.X, 0.1f);
        Assert.NotEqual(Quaternion.Identity, Eye.Node.Rotation);

        App.Wait(0.6f);
        // After 1.1 seconds blend and shake are both over, and the pose must match exactly, with
        // no rotation left behind.
        Assert.Equal((6, 50, Quaternion.Identity), (Eye.Node.Position.X, Eye.FieldOfView, Eye.Node.Rotation));
    }
}
