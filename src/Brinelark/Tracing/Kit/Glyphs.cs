/*
 * Holds ready-made stroke lists for digits and letters, each built once and shared by its readers.
 * A list's order is the order of tracing. A stroke with Run set carries on from the one before, so
 * its start must equal that one's end, while Lift and DotStroke begin afresh and get a start
 * marker of their own from TraceRig.
 */
using static Brinelark.Tracing.Kit.Strokes;

namespace Brinelark.Tracing.Kit;

/// <summary>Digits and letters as a child writes them, about two units high, y up.</summary>
public static class Glyphs
{
    public static Stroke[] One { get; } = Lines(P(-0.45f, 0.55f), P(0.05f, 1), P(0.05f, -1));

    public static Stroke[] Two { get; } = [
        new CurveStroke(P(-0.6f, 0.5f), P(-0.5f, 1.15f), P(0.65f, 1.15f), P(0.6f, 0.4f)),
        new CurveStroke(P(0.6f, 0.4f), P(0.55f, 0), P(-0.2f, -0.4f), P(-0.65f, -1)),
        new LineStroke(P(-0.65f, -1), P(0.7f, -1)),
    ];

    /// <summary>
    /// The second and third curves meet at (-0.1, 0) with both handles to the right, so the finger
    /// turns back there without a lift.
    /// </summary>
    public static Stroke[] Three { get; } = [
        new CurveStroke(P(-0.6f, 0.7f), P(-0.2f, 1.2f), P(0.7f, 1.05f), P(0.55f, 0.45f)),
        new CurveStroke(P(0.55f, 0.45f), P(0.45f, 0.05f), P(0.1f, 0), P(-0.1f, 0)),
        new CurveStroke(P(-0.1f, 0), P(0.3f, 0), P(0.75f, -0.2f), P(0.6f, -0.6f)),
        new CurveStroke(P(0.6f, -0.6f), P(0.45f, -1.15f), P(-0.35f, -1.15f), P(-0.65f, -0.7f)),
    ];

    public static Stroke[] Four { get; } =
        [.. Lines(P(0.3f, 1), P(-0.7f, -0.35f), P(0.75f, -0.35f)), Lift(P(0.3f, 0.45f), P(0.3f, -1))];

    public static Stroke[] Five { get; } = [
        new LineStroke(P(-0.45f, 1), P(-0.5f, 0.1f)),
        new CurveStroke(P(-0.5f, 0.1f), P(0.2f, 0.45f), P(0.75f, 0.1f), P(0.65f, -0.4f)),
        new CurveStroke(P(0.65f, -0.4f), P(0.55f, -1.1f), P(-0.3f, -1.15f), P(-0.65f, -0.75f)),
        Lift(P(-0.45f, 1), P(0.6f, 1)),
    ];

    public static Stroke[] Seven { get; } = Lines(P(-0.6f, 1), P(0.65f, 1), P(-0.15f, -1));

    public static Stroke[] L { get; } = Lines(P(-0.5f, 1), P(-0.5f, -1), P(0.6f, -1));

    public static Stroke[] T { get; } = [new LineStroke(P(-0.8f, 1), P(0.8f, 1)), Lift(P(0, 1), P(0, -1))];

    /// <summary>
    /// The dot comes last, so the goal marker, which TraceRig sets on the last point of the last
    /// stroke, lands on it.
    /// </summary>
    public static Stroke[] I { get; } = [new LineStroke(P(0, 0.35f), P(0, -1)), new DotStroke(P(0, 0.9f))];

    public static Stroke[] C { get; } = [
        new CurveStroke(P(0.7f, 0.6f), P(0.3f, 1.2f), P(-0.8f, 1.1f), P(-0.8f, 0)),
        new CurveStroke(P(-0.8f, 0), P(-0.8f, -1.1f), P(0.3f, -1.2f), P(0.7f, -0.6f)),
    ];

    public static Stroke[] S { get; } = [
        new CurveStroke(P(0.6f, 0.65f), P(0.3f, 1.15f), P(-0.7f, 1.05f), P(-0.6f, 0.45f)),
        new CurveStroke(P(-0.6f, 0.45f), P(-0.5f, 0), P(0.6f, 0.05f), P(0.6f, -0.45f)),
        new CurveStroke(P(0.6f, -0.45f), P(0.65f, -1.1f), P(-0.4f, -1.15f), P(-0.65f, -0.65f)),
    ];

    /// <summary>
    /// The crossbar's ends sit on the legs: at y -0.1 a leg has run 0.55 of its way down, so it is
    /// 0.75 * 0.55 = 0.41 from the middle.
    /// </summary>
    public static Stroke[] A { get; } =
        [new LineStroke(P(0, 1), P(-0.75f, -1)), Lift(P(0, 1), P(0.75f, -1)), Lift(P(-0.42f, -0.1f), P(0.42f, -0.1f))];
}
