using Brinelark.SceneGames.Creator.SubmarineCreator;

namespace Brinelark.Tests.SceneGames.Creator;

/// <summary>The steps that the submarine's tests take by pointer.</summary>
internal static class SubmarinePlay
{
    public const string Game = "Submairne Creator";

    /// <summary>Opens the game with its hint already seen, unless asked otherwise, and waits until it can be played.</summary>
    public static TestApp Open(bool hintSeen = true, int seed = 1)
    {
        var app = new TestApp(Game, seed: seed,
            prepare: hintSeen ? () => Prefs.SetInt(SubmarineCreatorSceneManager.TUTORIALKEY, 1) : null);
        app.UntilIn(GameScene.SubmarineCreator);
        app.Until(() => Manager.IsInitialized);
        app.Wait(0.6f);
        return app;
    }

    public static SubmarineCreatorGameManager Manager => SubmarineCreatorGameManager.Instance!;

    public static SubmarineController Craft => Manager.SubmarineController;

    /// <summary>Opens a kind's panel and presses one of its parts.</summary>
    public static void Choose(this TestApp app, string kind, string part)
    {
        if (Manager.CanvasController.selectedPartCategory != kind)
        {
            app.Click(Manager.CanvasController._partTypeButtonList.First(button => button.Node.Name == kind));
            app.Wait(0.3f);
        }

        app.Click(Manager.CanvasController.partTypePanelDictionary[kind].Buttons.First(button => button.Node.Name == part));
        app.Wait(0.1f);
    }

    /// <summary>Finishes building and waits for the painting tools.</summary>
    public static void StartPainting(this TestApp app)
    {
        app.Click("Parts Done");
        app.Until(() => Manager.ZuvareviHandler.Node.IsLive);
        app.Wait(0.1f);
    }

    /// <summary>A point on the screen where the ray from the camera meets this part first.</summary>
    public static Vector2 PointOn(ColorablePart part)
    {
        var centre = Camera.Main.WorldToScreen(part.pivot.Position).XY();
        for (var radius = 0; radius < 400; radius += 12)
        {
            for (var angle = 0; angle < 360; angle += 30)
            {
                var at = centre + radius * Vectors.FromHeading(angle);
                if (Physics3D.Cast(Camera.Main.RayThrough(at)) is { } hit && hit.Collider.Node == part.Node)
                    return at;
            }
        }

        throw new PlayException($"No point on the screen reaches {part.Node.Name}.");
    }

    /// <summary>Paints a short line on a part.</summary>
    public static void PaintOn(this TestApp app, ColorablePart part)
    {
        var at = PointOn(part);
        app.Stroke([at, at + new Vector2(20, 4), at + new Vector2(40, 0)]);
    }

    public static Rgba[] PaintOf(ColorablePart part) => [.. part.PaintSurfaceTextures[0].Pixels.Pixels];
}
