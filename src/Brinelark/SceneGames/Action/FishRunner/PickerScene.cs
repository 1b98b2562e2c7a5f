/*
 * Lays out the picker from RunScene.Fish, so that both scenes share the same names; the run shows
 * the fish whose node bears the stored name. Each fish is a holder, which takes the click and the
 * jump, around a Model child, which bobs, so the two movements do not overwrite each other's
 * position. A click starts the jump and hands the fish's name to the picker component.
 */
namespace Brinelark.SceneGames.Action.FishRunner;

/// <summary>The fish picker: the four fish of the run swim side by side over the reef, each a button.</summary>
public static class PickerScene
{
    private const float Spacing = 2.8f;

    public static Scene Scene { get; } = GameScene.FishSelectionGameScene.Is("Fish Picker", Build);

    private static void Build(Node root)
    {
        var camera = root.AddReefStage();
        camera.Distortion = WaterDistortion.Gentle;
        var picker = root.Child("Picker").Add<selectionScreenFishRunner>();
        var fish = RunScene.Fish;
        for (var i = 0; i < fish.Count; i++)
        {
            var (name, model) = fish[i];
            // Centres the row on x 0: four fish stand at -4.2, -1.4, 1.4 and 4.2.
            var x = (i - (fish.Count - 1) / 2f) * Spacing;
            var holder = root.Child(name, x, 2.9f, -0.5f);
            var body = holder.Child("Model");
            body.Rotation = Rotations.Euler(0, i % 2 == 0 ? 70 : 110, 0);
            body.Scale = 1.1f;
            var renderer = model.AddTo(body);
            (renderer.Swim, renderer.Tempo) = (0.2f, 0.9f + 0.1f * i);
            holder.AddBlobShadow(0.9f, -2.9f);
            holder.Add(new BoxCollider3D(new Vector3(2.9f, 2.6f, 2.4f)));
            var phase = i * 1.3f;
            body.Add(new Motion(time => body.LocalPosition = new Vector3(0, 0.18f * MathF.Sin(time * 1.6f + phase), 0)));
            holder.Add(new PointerRelay
            {
                Click = _ =>
                {
                    // Completing a running jump first brings the holder to its landing place;
                    // otherwise a second click in mid-air would make the raised position the new
                    // one.
                    holder.KillTweens(complete: true);
                    holder.JumpTo(holder.Position, 0.8f, 1, 0.45f);
                    picker.OnSelectionBtnClick(name);
                },
            });
        }

        var canvas = root.AddCanvas("Canvas", 10);
        canvas.AddHomeButton(picker.OnBackButtonClicked);
    }
}
