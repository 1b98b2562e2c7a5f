/*
 * Plays out drags between pieces and containers: refusal, presses that come too early, storage,
 * animated placement and bounding boxes. Square sets up a piece or container at a given x, Host
 * works the pointer, and the outcome is read from the piece's position, its renderer group and the
 * callbacks gathered in Calls. Where a container takes part, the piece starts at -5 and the
 * container stands at 5, so x alone tells whether the piece stayed or went back.
 */
namespace Brinelark.Tests.Host.Kit;

public sealed class DragAndDropTests : Workbench
{
    /// <summary>
    /// The lock lasts as long as the slower of the way back and the scaling. Shaking and returning
    /// takes 1 second and a plain return 0.5, which hide a scaling of 0.25, while a scaling of 0.8
    /// outlasts the return. With None the piece stays at 5 and only its scaling of 0.4 counts.
    /// </summary>
    [Theory]
    [InlineData(Draggable.ObjectResetType.ShakeAndResetPosition, 0.25f, 1, -5)]
    [InlineData(Draggable.ObjectResetType.ResetPosition, 0.25f, 0.5f, -5)]
    [InlineData(Draggable.ObjectResetType.ResetPosition, 0.8f, 0.8f, -5)]
    [InlineData(Draggable.ObjectResetType.None, 0.4f, 0.4f, 5)]
    public void ARefusedPieceIsLockedUntilItIsItselfAgain(Draggable.ObjectResetType reset, float scaling, float locked, float x)
    {
        // The piece does not carry this tag, so the container refuses it.
        Square(new Container { tagToCompare = "other" }, 5);
        var piece = Square(
            new Draggable { onIncorrectHandle = reset, shouldScale = true, draggingScale = 1.2f, scalingDuration = scaling },
            x: -5);
        Host.Press(piece);
        Host.MoveTo(At(5, 0));
        Host.Wait(0.7f);
        Assert.Equal((SortingLayer.Selection, 1.2f), (piece.SpriteRendererGroup.SortingLayer, piece.Node.Scale));
        Host.Release();

        Assert.Equal(locked, Host.Until(() => piece.isDraggable), 0.05f);
        AssertNear(new Vector3(x, 0, 0), piece.Node.Position);
        Assert.Equal((SortingLayer.Default, 1), (piece.SpriteRendererGroup.SortingLayer, piece.Node.Scale));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APressOnAPieceThatIsNotFreeYetStartsNeitherADragNorAClick(bool held)
    {
        var piece = Square(new DragDropHandler { isStatic = true });
        piece.OnBeginDrag += (_, _) => Calls.Add("drag");
        piece.OnClick += _ => Calls.Add("click");
        Host.Press(piece);
        // When held, the press lasts beyond the moment the piece becomes free; otherwise the
        // pointer is already up by then. Neither may turn into a drag later.
        if (!held)
            Host.Release();
        Host.Wait(0.5f);
        piece.isStatic = false;
        Host.MoveTo(At(3, 0));
        Host.Wait(0.5f);
        // In the case that was not held, this is a second release with nothing pressed, and it
        // must not count as a click.
        Host.Release();
        Assert.Empty(Calls);
        AssertNear(Vector3.Zero, piece.Node.Position);

        // The next press, on the free piece, is answered as usual.
        Host.Drag(piece, At(3, 0));
        Assert.Equal(["drag"], Calls);
        AssertNear(new Vector3(3, 0, 0), piece.Node.Position);
    }

    [Fact]
    public void TheFirstWillingContainerStoresPiecesAtItsPlacesInTurn()
    {
        // This closed container stands at the same spot as the open one and is added first, so a
        // drop has to pass over it. Its "closed" must not appear among the calls checked below.
        Square(new Container { acceptObjects = false, onHandleInteraction = _ => Calls.Add("closed") }, 5);
        var shelf = Root.Child("Shelf", 0, 4);
        Square(new Container
        {
            storageParent = shelf,
            useFixedPositions = true,
            fixedPositions = [new(-3, 0, 0), new(3, 0, 0)],
            onHandleInteraction = _ => Calls.Add("taken"),
        }, 5);
        for (var i = 0; i < 3; i++)
        {
            Host.Drag(Square(new Draggable
            {
                onPointerUpEvent = () => Calls.Add("up"),
                onCorrectHandledEvent = () => Calls.Add("correct"),
            }, -5), At(5, 0));
            Host.Wait(0.5f);
        }

        // Three pieces share two places, so the third goes round to the first again. The places
        // are relative to the shelf, hence LocalPosition.
        Assert.Equal([-3, 3, -3], shelf.Children.Select(piece => piece.LocalPosition.X));
        // For each drop the container's handler runs first, then the piece's pointer-up event and
        // then its correct-handling event.
        Assert.Equal(["taken", "up", "correct", "taken"], Calls[..4]);
    }

    [Theory]
    [InlineData(Container.AnimationType.Linear, 0.5f)]
    [InlineData(Container.AnimationType.Jump, 0.75f)]
    public void AnAnimatedPlacementReportsItsEnd(Container.AnimationType type, float seconds)
    {
        Square(new Container
        {
            storageParent = Root.Child("Shelf", 0, 4),
            animate = true,
            animationType = type,
            setSortingLayer = true,
            sortingLayer = SortingLayer.Foreground,
            onHandleTweenCompletion = () => Calls.Add("placed"),
        }, 5);
        var piece = Square(new Draggable(), -5);
        Host.Drag(piece, At(5, 0));
        // Until stops at the callback, so the checks below show that the piece has already arrived
        // and changed layer when the end is reported.
        Assert.Equal(seconds, Host.Until(() => Calls.Count == 1), 0.05f);
        AssertNear(new Vector3(0, 4, 0), piece.Node.Position);
        Assert.Equal(SortingLayer.Foreground, piece.SpriteRendererGroup.SortingLayer);
    }

    [Fact]
    public void ABoundingBoxHoldsThePieceInside()
    {
        var piece = Square(new Draggable { boundingBox = Root.Child("Area").Add(new BoxCollider(8, 6)) });
        Host.Step();
        Host.Press(piece);
        Host.MoveTo(At(9, -5));
        Host.Wait(0.5f);
        // The area reaches 4 to the side and 3 down, but the piece stops at 3 and -2. Its edges
        // are held inside, not just its centre.
        AssertNear(new Vector3(3, -2, 0), piece.Node.Position);
    }
}
