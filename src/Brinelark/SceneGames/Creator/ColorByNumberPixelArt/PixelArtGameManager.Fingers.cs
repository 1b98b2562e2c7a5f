/*
 * Turns presses and drags into coloured cells: a screen position becomes a world point, then a
 * grid cell, which is painted if it holds the chosen number. The handlers run only while
 * SubscribeToInput has them attached, and do nothing to cells while _cells is null. Painting a
 * cell lowers the count of its colour and the total; the first at zero can remove the colour's
 * button, the second raises OnGameEnd.
 */
namespace Brinelark.SceneGames.Creator.ColorByNumberPixelArt;

// Colouring by finger. The input manager's own handlers of these events run first, so its over-interface answer is
// the present one.
public sealed partial class PixelArtGameManager
{
    private void OnFingerDown(PointerEvent finger)
    {
        if (_cells is null || _inputManager is null || _inputManager.IsOverUI)
            return;
        var point = _inputManager.GetWorldPosition(finger.Position).WithZ(0);
        // The emitter is kept so that a drag can move it and the release can stop it.
        if (_currentZuvareviIndex != -1 && _vFXManager?.Get("paint") is { } paint)
        {
            _paintingPS = paint;
            paint.Node.Position = point;
            paint.Color = _currentColor;
            paint.Play();
        }

        ProcessCellAt(point);
    }

    /// <summary>A press that began on the interface colours nothing, also once it has left it.</summary>
    private void OnFingerUpdate(PointerEvent finger)
    {
        if (_cells is null || _inputManager is null || _inputManager.IsOverUI || finger.StartedOverUi)
            return;
        var point = _inputManager.GetWorldPosition(finger.Position).WithZ(0);
        _paintingPS?.Node.Position = point;
        ProcessCellAt(point);
    }

    /// <summary>The effect returns itself to its pool once its last drop has gone.</summary>
    private void OnFingerUp(PointerEvent finger) => _paintingPS?.Stop();

    private void ProcessCellAt(Vector3 point)
    {
        // The grid counts from its middle cell, the arrays from the lower left one: in a picture
        // 10 wide, columns -5 to 4 become 0 to 9.
        var (column, row) = _grid.WorldToCell(point);
        (column, row) = (column + _halfWidth, row + _halfHeight);
        if (column >= 0 && column < _pixelArtHandler!.width && row >= 0 && row < _pixelArtHandler.height)
            ProcessCell(column, row);
    }

    private void ProcessCell(int column, int row)
    {
        var cell = _cells![row][column];
        // With no colour chosen the index is -1 too, so without the first test an empty cell would
        // match, and it has no renderer.
        if (cell.number == -1 || cell.number != _currentZuvareviIndex)
            return;

        PlayCellAnim(cell, column, row);
        _uniqueColorCount[_currentColor]--;
        _totalColorCount--;
        // Marked as done, so a drag that stays on the cell does not count it twice; the renderer
        // is kept for clearing the picture later.
        _cells[row][column] = cell with { number = -1 };
        _gameAudioSource.Stop();
        _gameAudioSource.Play();

        if (_uniqueColorCount[_currentColor] <= 0 && _removeButtonOnColorComplete)
        {
            // Read before the removal starts, so the callback destroys this button whichever is
            // current by then.
            var button = _canvasController.colorPanel.currentActiveColorButton;
            var removal = _canvasController.colorPanel.RemoveCurrentColorButton();
            removal.Then(() => button?.Node.Destroy());
            removal.Resume();
        }

        if (_totalColorCount <= 0)
        {
            _nextButton.Active = _backButton.Active = false;
            OnGameEnd?.Invoke();
        }
    }

    private void PlayCellAnim(CellInfo cell, int column, int row)
    {
        var colour = _pixelArtHandler!.numberColorDictionary[cell.number];
        // Grouped colours are stored with alpha 1, so a pixel of alpha 0.5 gets its 0.5 back here;
        // ungrouped ones already carry their own, and transparency is null.
        if (_useTransparency && _pixelArtHandler.transparency is { } alpha)
            colour = colour with { A = alpha[row][column] };

        // Order 1 keeps the cell above its neighbours while it swells to 1.5 times its size; it
        // drops back to 0 after the pop.
        var renderer = cell.spriteRenderer!;
        (renderer.Color, renderer.Sprite, renderer.Order) = (colour, _whiteSprite, 1);
        var node = renderer.Node;
        var scale = node.LocalScale;
        var pop = new Sequence(node).Append(node.ScaleTo(scale * 1.5f, 0.1f).Eased(Ease.OutSine))
            .Append(node.ScaleTo(scale, 0.1f).Eased(Ease.InSine));
        pop.Then(() => renderer.Order = 0);
    }
}
