namespace Brinelark.Shell.Onboarding;

/// <summary>An answer that a parent can choose. Its tag is the value that is recorded.</summary>
internal sealed record Answer(string Tag, string Caption, Sprite Picture);

/// <summary>The answers and the furniture of the two questionnaires.</summary>
internal static class OnboardingParts
{
    public static Answer[] Ages { get; } =
        [new("2", "2 years", Art.Minnow), new("3", "3 years", Art.Clownfish),
            new("4", "4 years", Art.Dolphin), new("5", "5 years", Art.Whale)];

    public static Answer[] LovesTheSea { get; } =
        [new("Yes", "Yes", Art.Ui.Heart), new("A_Little", "A little", Art.Starfish), new("Not_Yet", "Not yet", Art.Snail)];

    public static Answer[] Games { get; } =
    [
        new("Puzzles", "Puzzles", Art.ToyBlock), new("Colouring", "Colouring", Art.Paintbrush),
        new("Counting", "Counting", Art.Grapes), new("Music", "Music", Art.Drum),
        new("Dress_Up", "Dress Up", Art.PirateHat), new("Aquarium", "Aquarium", Art.FishBowl),
    ];

    /// <summary>The scene's camera and background, and a canvas with the way out.</summary>
    public static Node AddStage(Node root, Sprite backdrop)
    {
        root.AddCamera();
        root.AddBackdrop(backdrop);
        root.AddRisingBubbles();
        root.AddCanvas("Buttons", order: 1).AddHomeButton(Onboarding.LeaveForTitle);
        return root.AddCanvas();
    }

    /// <summary>A grid for answer cards, three to a row when there are more than four.</summary>
    public static Node AddGrid(Node parent, string name, Vector2 position, int count)
    {
        var grid = parent.AddBox(name, position);
        var cell = count > 4 ? new Vector2(290, 250) : new Vector2(250, 300);
        grid.Add(new GridLayout(cell, count > 4 ? 3 : null) { Spacing = new Vector2(14) });
        return grid;
    }

    /// <summary>A card with a control on it, and its mark, hidden, which shows that it is chosen.</summary>
    public static (T Control, Node Mark) AddCard<T>(Node grid, Answer answer, T control) where T : Widget
    {
        var card = grid.AddBox(answer.Caption).Faced(Skins.Card, control).Node;
        card.Tag = answer.Tag;
        card.Children[0].AddImage(answer.Picture, new Vector2(0, 30), new Vector2(145));
        card.Children[0].AddCaption(answer.Caption, Skins.Reading(36), new Vector2(0, 62), new Vector2(200, 60), Anchor.Bottom);

        var mark = card.AddImage(Art.Ui.Tick, new Vector2(-28), new Vector2(92), Anchor.TopRight).Node.Hidden();
        (mark.Name, mark.Tag) = ("Selected", answer.Tag);
        return (control, mark);
    }

    /// <summary>The last thing that either questionnaire shows.</summary>
    public static void AddFarewell(Node board)
    {
        board.AddCaption("All set! Time to dive in.", Skins.Reading(68), new Vector2(0, 220), new Vector2(1000, 170));
        board.AddButton("Play", Art.Ui.Play, new Vector2(0, -80), Onboarding.LeaveForTitle, 320).Node.Pulsing();
        board.AddImage(Art.Dolphin, new Vector2(-360, -80), new Vector2(290)).Node.Floating(12, rock: 5);
        board.AddImage(Art.Octopus, new Vector2(360, -80), new Vector2(290)).Node.Floating(12, rock: 5);
    }
}
