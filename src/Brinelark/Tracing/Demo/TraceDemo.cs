/*
 * Drives the tracing demo, in which the finger, the slider, the auto fill and the Space key all
 * move one trace. On the first frame it spawns the figure, gives its painter and container to the
 * filler and hooks up the controls. Progress made by the finger goes from the input to the slider.
 * The slider and the auto fill go the other way: OnFrame hands progress to the filler, which turns
 * the fraction into a stroke and a point for the input.
 */
using Brinelark.Tracing.TraceCurve;

namespace Brinelark.Tracing.Demo;

/// <summary>
/// Shows off the tracing engine on one figure: trace it, fill it by a slider or by itself, toggle the brush, the
/// background and the brush's turning, step through the strokes with Space, and start again.
/// </summary>
public sealed class TraceDemo : Component
{
    public enum ComponentsType
    {
        Canvas = 0,
        Sprite = 1,
        Mesh = 2,
    }

    public sealed record DemoTraceComponents(ComponentsType Type, Template Prefab);

    public const float DivideRatio = 20;
    public const float TutorialDuration = 5;
    public const int TutorialMaxShows = 3;
    public const string RunningCount = "RunningCount";

    /// <summary>
    /// Stroke numbers for the Space key, in rising order. The last entry marks the end, where
    /// NextStroke fills the whole figure.
    /// </summary>
    private static readonly int[] geometrySteps = [0, 2, 5, 9, 11, 14, 17, 20, 23, 29, 32, 33];

    private TraceInput input = null!;
    private Background? background;
    private Routine? tutorial;
    private float progress;
    private int runningCount;
    private bool updateFill, updateProgress, moveForward = true;
    /// <summary>
    /// Starts at 1, since a fresh trace already stands at entry 0.
    /// </summary>
    private int geometryIndex = 1;

    public required DemoTraceComponents[] DemoComponents { get; init; }

    public ComponentsType SelectedComponent { get; init; } = ComponentsType.Sprite;

    public required TraceFiller TraceFiller { get; init; }

    public required Button HideTutorial { get; init; }

    public required Button Restart { get; init; }

    public required Slider Fill { get; init; }

    public required Toggle AutoFill { get; init; }

    public required Toggle Cursor { get; init; }

    public required Toggle Background { get; init; }

    public required Toggle Follow { get; init; }

    public required Label SliderText { get; init; }

    public required Node Tutorial { get; init; }

    public required Node TutorialContainer { get; init; }

    public Node? demoObject { get; private set; }

    public TraceInput Input => input;

    protected override void OnFirstFrame()
    {
        // Keeps the count from before this run, so the hand shows for stored counts 0, 1 and 2 and
        // no longer from 3 on.
        runningCount = Prefs.GetInt(RunningCount);
        Prefs.SetInt(RunningCount, runningCount + 1);

        // First throws when no entry has the selected type, so DemoComponents must hold one.
        var prefab = DemoComponents.First(component => component.Type == SelectedComponent).Prefab;
        var figure = demoObject = prefab.Spawn(Node);
        figure.Active = true;

        var painter = figure.Find<TracePainter>()!;
        // The handler below runs only on later changes, so the toggle's starting state is applied
        // here.
        painter.SetBrushAngleFollowPath = Follow.IsOn;
        (TraceFiller.TracePainter, TraceFiller.GeometryContainer) = (painter, figure.Find<GeometryContainer>()!);
        input = figure.Find<TraceInput>()!;
        // The flag is cleared after the slider is set: should that call OnSlider, the flag it
        // raises would send the finger's own progress back on the next frame.
        input.OnProgress += value =>
        {
            Fill.Value = value;
            updateProgress = false;
        };
        background = figure.Find<Background>();
        figure.Find<TraceCanvasScaler>()?.Filler = TraceFiller;

        HideTutorial.Clicked += HideTheTutorial;
        Restart.Clicked += () => Stage.Load(Stage.ActiveScene!.Name);
        Fill.Changed += OnSlider;
        // While auto fill is on, the finger and the slider are locked out, so that they don't pull
        // against it.
        AutoFill.Changed += on =>
        {
            updateFill = on;
            input.Enabled = !on;
            Fill.Interactable = !on;
        };
        Cursor.Changed += on => painter.BrushObject.Active = on;
        Background.Changed += on => background?.BackgroundObject.Active = on;
        // A brush that stops following would keep its last turn, so its angle goes back to zero.
        Follow.Changed += on =>
        {
            painter.SetBrushAngleFollowPath = on;
            if (!on)
                painter.BrushObject.LocalEuler = Vector3.Zero;
        };

        if (runningCount < TutorialMaxShows)
            tutorial = Start(ShowTutorial(painter));
    }

    protected override void OnFrame()
    {
        if (updateFill || updateProgress)
        {
            // DivideRatio makes a full pass take 20 seconds of Clock.Delta: a frame of 0.02 moves
            // progress by 0.001.
            progress += (moveForward ? 1 : -1) * Clock.Delta / DivideRatio;
            if (progress is >= 1 or <= 0)
                moveForward = !moveForward;
            TraceFiller.UpdateProgress(progress, out var geometry, out var point);
            input.SetProgress(geometry, point);
            Fill.Value = progress;
            updateProgress = false;
        }

        if (Keyboard.WentDown(Key.Space))
            NextStroke();
    }

    /// <summary>Jumps the trace to the next stroke of the list, and round again after its end.</summary>
    private void NextStroke()
    {
        // True once the index is 12, after the press that filled the whole figure. This press
        // returns to stroke 0, and the increment below leaves 1 for the next.
        if (geometrySteps.Length < geometryIndex + 1)
        {
            geometryIndex = 0;
            input.SetProgress(geometrySteps[0], 0);
        }
        else if (geometryIndex + 1 == geometrySteps.Length)
        {
            TraceFiller.UpdateProgress(1, out var geometry, out var point);
            input.SetProgress(geometry, point);
        }
        else
        {
            input.SetProgress(geometrySteps[geometryIndex], 0);
        }

        geometryIndex++;
    }

    private void OnSlider(float value)
    {
        (progress, updateProgress) = (value, true);
        // The cast cuts the decimals off: 0.129 shows as 12.
        SliderText.Text = $"{(int)(value * 100)}";
    }

    private IEnumerable<Wait> ShowTutorial(TracePainter painter)
    {
        yield return Wait.FrameEnd;
        Tutorial.Active = true;
        var brush = painter.BrushObject.Position;
        // Takes only x and y from the brush, so the container keeps its own depth.
        TutorialContainer.Position = new Vector3(brush.X, brush.Y, TutorialContainer.Position.Z);
        yield return Wait.Seconds(TutorialDuration);
        Tutorial.Active = false;
    }

    private void HideTheTutorial()
    {
        // Null when the hand was not due in this run; otherwise the waiting routine ends here.
        tutorial?.Stop();
        Tutorial.Active = false;
    }
}
