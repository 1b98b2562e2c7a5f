/*
 * Guides a new player with a hand that points at the add-fish button and then sweeps over the fish
 * to choose from. TankHints builds the hand and an animator whose states move it, and the
 * component picks the state. The hints appear only while OnBoardingDone is not stored, which the
 * colouring scene does when a fish is finished.
 */
namespace Brinelark.Aquarium;

/// <summary>Until a first fish is done, a hand shows the add-fish button and then the fish to choose from.</summary>
public sealed class onBoarding_TankScene : Component
{
    /// <summary>
    /// These names link the component to the states that TankHints creates; playing a state depends
    /// on both using the same constant.
    /// </summary>
    public const string AddFishState = "addFishBtnAnim";
    public const string SelectFishState = "selectFishAnim";

    public required Animator tut_animator { get; init; }
    public required Node hand1 { get; init; }

    public void AddFishTut()
    {
        DebugLog.Info("onboarding");
        Show(AddFishState);
    }

    public void OnClickHideAll() => Hide();

    public void OnClickAddFishBtn()
    {
        if (!Prefs.Has(AquariumKeys.OnBoardingDone))
            Show(SelectFishState);
    }

    public void OnClickBack() => Hide();

    protected override void OnFirstFrame()
    {
        if (Prefs.Has(AquariumKeys.OnBoardingDone))
            OnClickHideAll();
        else
            AddFishTut();
    }

    private void Show(string state)
    {
        hand1.Active = true;
        tut_animator.Enabled = true;
        tut_animator.Play(state);
    }

    /// <summary>
    /// The animator is switched off along with the hand, so it stops moving a hand that nobody
    /// sees. Show has to enable both again.
    /// </summary>
    private void Hide()
    {
        hand1.Active = false;
        tut_animator.Enabled = false;
    }
}

/// <summary>Lays out the tank's hint hand over everything, with a motion for each hint.</summary>
public static class TankHints
{
    /// <summary>
    /// The hand is drawn at an offset of (-10, -30) from this point, so it stands at (845, 405).
    /// </summary>
    private static readonly Vector2 AddFishButton = new(855, 435);
    private const float ChoicesHeight = -350;

    public static onBoarding_TankScene Add(Node root)
    {
        var layer = root.AddCanvas("Hint Canvas", 60);
        var hand = layer.AddUiHand("Hand");
        hand.Play("Tapping");
        var motion = layer.Child("Hint Motion");
        // In the second hint the hand swings as a cosine over 4 s: x is -420 at the start, 420
        // after 2 s and -420 again at the end, so the loop has no jump. Its height stays at -350 -
        // 20 = -370.
        var animator = motion.Add(new Animator(
            new AnimationState("Off", 1),
            new AnimationState(onBoarding_TankScene.AddFishState, 1,
                _ => hand.Node.Rect.Position = AddFishButton + new Vector2(-10, -30))
            { Loops = true },
            new AnimationState(onBoarding_TankScene.SelectFishState, 4, time =>
                hand.Node.Rect.Position = new Vector2(MathF.Cos(time / 4 * MathF.Tau) * -420, ChoicesHeight - 20))
            { Loops = true }));
        return motion.Add(new onBoarding_TankScene { tut_animator = animator, hand1 = hand.Node });
    }
}
