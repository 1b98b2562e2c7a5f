namespace Brinelark.Tests.Games.Puzzles;

/// <summary>
/// In every level of the picture puzzles, what a child takes lies on the screen, clear of the buttons and of each
/// other, and is big enough.
/// </summary>
public sealed class PictureGamesLayoutTests
{
    /// <summary>The screen in world units, and the corners that Home and Next cover.</summary>
    private static readonly Rect View = Rect.Around(Vector2.Zero, new Vector2(20.48f, 11.52f));

    private static readonly Rect[] Buttons = [new(-10.24f, 3.8f, 2.04f, 1.96f), new(8.2f, 3.8f, 2.04f, 1.96f)];

    [Theory]
    [InlineData(FourPieceJigsawTests.Game, 26)]
    [InlineData(JigsawPiecesTests.Game, 15)]
    [InlineData(SliderPuzzleTests.Game, 26)]
    [InlineData(ShapePuzzleTests.Game, 26)]
    public void WhatCanBeTakenIsOnTheScreenClearOfTheButtonsAndOfEachOtherAndBigEnough(string game, int levels)
    {
        using var app = new TestApp(game);
        for (var level = 1; level <= levels; level++)
        {
            app.Until(() => Takeable().Count > 0 && Takeable().TrueForAll(IsFree));
            var pieces = Takeable();
            foreach (var piece in pieces)
            {
                var ink = piece.Node.Find<SpriteRenderer>()!.InkBounds;
                var where = $"{app.LoadedLevels[^1]}: {piece.Node.Name} at {ink}";
                Assert.True(View.Contains(ink), where);
                Assert.DoesNotContain(Buttons, button => button.Overlaps(ink));
                Assert.True(MathF.Min(ink.Width, ink.Height) >= 1.2f, where);
                var inner = Rect.Around(ink.Centre, ink.Size - new Vector2(0.02f));
                Assert.False(pieces.Exists(other => other != piece
                    && other.Node.Find<SpriteRenderer>()!.InkBounds.Overlaps(inner)), where);
            }

            app.Next();
        }
    }

    private static List<Component> Takeable() =>
    [
        .. Stage.FindAll<DragDropHandler>().Where(piece => piece.Node.Get<BoxCollider>() is { CatchesPointer: true }),
        .. Stage.FindAll<Draggable>(),
    ];

    private static bool IsFree(Component piece) => piece switch
    {
        DragDropHandler handler => !handler.isStatic,
        Draggable draggable => draggable.isDraggable,
        _ => false,
    };
}
