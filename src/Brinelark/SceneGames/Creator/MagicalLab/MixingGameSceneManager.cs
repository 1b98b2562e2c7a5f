/*
 * Drives the mixing game as a loop of drop, stir and completion. A drop into the zone locks the
 * ingredients, unlocks the stick and notes the water's colour; stirring blends the water by the
 * canvas's progress; letting the stick go at full progress completes the ingredient and swaps the
 * locks back. IngredientsLeft shrinks at the drop, not at completion, so an empty list at full
 * progress means that the game is done. Dragging is tracked separately through InputManager, for
 * listeners that follow the held ingredient.
 */
namespace Brinelark.SceneGames.Creator.MagicalLab;

/// <summary>An ingredient with the colour that it gives the water: in the collection its template, in play the copy.</summary>
public readonly record struct IngredientDataStruct(Ingredient? Ingredient, Color Color, Template? Template = null);

/// <summary>What the shelf can hold.</summary>
public sealed record IngredientsCollection(IReadOnlyList<IngredientDataStruct> IngredientsList);

/// <summary>
/// The mixing game: spawns an ingredient at every spawn point, starts the mixing of one dropped into the zone, blends
/// the water while the stick stirs, and tells when every ingredient is mixed.
/// </summary>
public sealed class MixingGameSceneManager : FirstComponent<MixingGameSceneManager>
{
    public enum ColorChangeType
    {
        /// <summary>The water keeps its colour.</summary>
        NONE,

        /// <summary>The water turns to the colour listed with the dropped ingredient.</summary>
        OBJECT,

        /// <summary>The water turns to the scene's own colours, in a random order without repeats.</summary>
        CUSTOM,
    }

    private List<IngredientDataStruct> _ingredientsList = [];
    /// <summary>
    /// The water's colour at the moment of the drop. Blending starts from this and not from the
    /// current colour, so the result depends only on progress and not on how many move events
    /// arrive.
    /// </summary>
    private Color _startWaterColor;
    private Color _droppedIngredientColor;
    /// <summary>
    /// Counts the ingredients completed in CUSTOM mode and so points at the next entry of the
    /// shuffled indices.
    /// </summary>
    private int _customWaterColorIdx;
    private int[] _randomizedWaterColorIndices = [];

    public required IngredientsZone _ingredientsZone { get; init; }

    public required IngredientsCollection _ingredientsCollection { get; init; }

    public required IReadOnlyList<Node> _spawnTransforms { get; init; }

    public required MixingStick _mixingStick { get; init; }

    public required Cauldron _cauldron { get; init; }

    public ColorChangeType _waterColorChangeType { get; init; } = ColorChangeType.OBJECT;

    /// <summary>
    /// In CUSTOM mode this needs at least as many colours as there are spawn points. With more,
    /// only the leading ones are used: three spawn points draw on the first three of five colours.
    /// </summary>
    public IReadOnlyList<Color> _customWaterColors { get; init; } = [];

    public required MixingGameCameraController _cameraController { get; init; }

    public required MixingGameCanvasController _canvasController { get; init; }

    /// <summary>
    /// Played after each completed ingredient, not just at the end of the game.
    /// </summary>
    public ShakePreset _onMixingCompleteShakePreset { get; init; } = new(1.5f, 0.5f);

    /// <summary>The ingredient that the child is dragging.</summary>
    public Ingredient? CurrentInteractingIngredient { get; private set; }

    /// <summary>
    /// Set before onMixingIngredientCompleted is raised, so its listeners can recognise the last
    /// ingredient.
    /// </summary>
    public bool IsMixingGameCompleted { get; private set; }

    public IngredientsZone IngredientsZone => _ingredientsZone;

    public MixingStick MixingStick => _mixingStick;

    public Cauldron Cauldron => _cauldron;

    public MixingGameCameraController CameraController => _cameraController;

    public MixingGameCanvasController CanvasController => _canvasController;

    /// <summary>The spawned ingredients that are not in the pot yet.</summary>
    public IReadOnlyList<IngredientDataStruct> IngredientsLeft => _ingredientsList;

    /// <summary>
    /// Raised at the end of the drop handling, when the stick is unlocked and the ingredient has
    /// already left IngredientsLeft.
    /// </summary>
    public event System.Action? onMixingIngredientBegin;

    public event System.Action? onMixingIngredientCompleted;

    /// <summary>Raised once, after the last ingredient's completion.</summary>
    public event System.Action? onMixingGameCompleted;

    public event System.Action? onCurrentInteractingIngredientMoveStart;

    /// <summary>Raised when an ingredient is let go outside the zone.</summary>
    public event System.Action? onCurrentInteractingIngredientMoveEnd;

    /// <summary>
    /// Raised while CurrentInteractingIngredient is still set, so listeners can read which one was
    /// dropped.
    /// </summary>
    public event System.Action? onCurrentInteractingIngredientDropped;

    protected override void OnCreate()
    {
        base.OnCreate();
        SpawnIngredients();
        IsMixingGameCompleted = false;
        if (_waterColorChangeType == ColorChangeType.CUSTOM)
        {
            // Needs the spawned list for its length, so SpawnIngredients must come first. With
            // three ingredients, a shuffle to 2, 0, 1 gives the third, first and second custom
            // colours in turn.
            _randomizedWaterColorIndices = [.. Enumerable.Range(0, _ingredientsList.Count)];
            NumberUtils.Shuffle(_randomizedWaterColorIndices);
        }
    }

    protected override void OnEnable()
    {
        _ingredientsZone.onIngredientDropped += OnIngredientZoneIngredientDropped;
        _mixingStick.onMoveEnd += OnMixingStickMoveEnd;
        _mixingStick.onMove += OnMixingStickMove;
        // The manager listens to its own event, so its clean-up runs as one handler among the
        // outside ones.
        onMixingIngredientCompleted += OnMixingIngredientCompleted;
        if (InputManager.Instance is { } input)
        {
            input.onCurrentInteractingObjectMoveStart += OnCurrentInteractingObjectMoveStart;
            input.onCurrentInteractingObjectMoveEnd += OnCurrentInteractingObjectMoveEnd;
        }
    }

    protected override void OnDisable()
    {
        _ingredientsZone.onIngredientDropped -= OnIngredientZoneIngredientDropped;
        _mixingStick.onMoveEnd -= OnMixingStickMoveEnd;
        _mixingStick.onMove -= OnMixingStickMove;
        onMixingIngredientCompleted -= OnMixingIngredientCompleted;
        if (InputManager.Instance is { } input)
        {
            input.onCurrentInteractingObjectMoveStart -= OnCurrentInteractingObjectMoveStart;
            input.onCurrentInteractingObjectMoveEnd -= OnCurrentInteractingObjectMoveEnd;
        }
    }

    protected override void OnFirstFrame()
    {
        // The stick stays locked until an ingredient lands in the zone.
        _mixingStick.CanMove = false;
        _canvasController.SetProgressBarActive(false);
        CurrentInteractingIngredient = null;
        _customWaterColorIdx = 0;
        _cameraController.SetCurrentCameraType(MixingGameCameraController.CameraType.START);
    }

    private void SpawnIngredients()
    {
        _ingredientsList = [];
        var stickCollider = _mixingStick.Node.Require<Collider3D>();
        foreach (var point in _spawnTransforms)
        {
            // Picks afresh for each point, so the same ingredient can appear more than once and
            // the number spawned equals the number of points.
            var entry = Rng.Pick(_ingredientsCollection.IngredientsList);
            var copy = entry.Template!.Spawn(point.Position, rotation: point.Rotation).Require<Ingredient>();
            copy.StartTransform = point;
            // Keeps the entry's colour and template and swaps in the spawned copy, which is what a
            // later drop is matched against.
            _ingredientsList.Add(entry with { Ingredient = copy });
            // Keeps the ingredient's body from colliding with the stick.
            copy.Rigidbody.Ignore(stickCollider);
        }
    }

    private void OnCurrentInteractingObjectMoveStart()
    {
        // Ignores a dragged object that is not an ingredient, and a second ingredient while one is
        // already held.
        if (InputManager.Instance!.CurrentInteractingObject?.Get<Ingredient>() is not { } ingredient
            || CurrentInteractingIngredient is not null)
            return;
        CurrentInteractingIngredient = ingredient;
        ingredient.onDropped += OnCurrentInteractingIngredientDropped;
        onCurrentInteractingIngredientMoveStart?.Invoke();
    }

    private void OnCurrentInteractingObjectMoveEnd()
    {
        // After a drop the current ingredient is already null, so the release that follows does
        // not match and the move-end event is not raised.
        if (InputManager.Instance!.CurrentInteractingObject?.Get<Ingredient>() is not { } ingredient
            || ingredient != CurrentInteractingIngredient)
            return;
        ingredient.onDropped -= OnCurrentInteractingIngredientDropped;
        CurrentInteractingIngredient = null;
        onCurrentInteractingIngredientMoveEnd?.Invoke();
    }

    private void OnCurrentInteractingIngredientDropped()
    {
        onCurrentInteractingIngredientDropped?.Invoke();
        CurrentInteractingIngredient?.onDropped -= OnCurrentInteractingIngredientDropped;
        CurrentInteractingIngredient = null;
    }

    private void OnIngredientZoneIngredientDropped(Ingredient ingredient)
    {
        // An ingredient that was not spawned here, or was already dropped, is not in the list and
        // is ignored, so one ingredient cannot start two mixes.
        var index = _ingredientsList.FindIndex(entry => entry.Ingredient == ingredient);
        if (index < 0)
            return;
        // Runs before the removal below, so the dropped ingredient is locked too. Being out of the
        // list by completion, it is not unlocked again with the rest.
        foreach (var entry in _ingredientsList)
            entry.Ingredient!.CanMove = false;
        _mixingStick.CanMove = true;
        _cameraController.SetCurrentCameraType(MixingGameCameraController.CameraType.MIXING);
        _canvasController.ProgressBarFillAmount = 0;
        _canvasController.SetProgressBarActive(true);
        _startWaterColor = _cauldron.WaterColor;
        // Copied because the entry leaves the list on the next line, while the colour is needed
        // for as long as the stirring lasts.
        _droppedIngredientColor = _ingredientsList[index].Color;
        _ingredientsList.RemoveAt(index);
        onMixingIngredientBegin?.Invoke();
    }

    /// <summary>
    /// Ignores the movement itself and takes the progress from the canvas. At a fill of 0.25 the
    /// water is a quarter of the way from its colour at the drop to the target.
    /// </summary>
    private void OnMixingStickMove(Vector3 _)
    {
        Color target;
        switch (_waterColorChangeType)
        {
            case ColorChangeType.OBJECT: target = _droppedIngredientColor; break;
            case ColorChangeType.CUSTOM: target = _customWaterColors[_randomizedWaterColorIndices[_customWaterColorIdx]]; break;
            default: return;
        }

        var t = Num.Clamp01(_canvasController.ProgressBarFillAmount);
        _cauldron.WaterColor = Color.Lerp(_startWaterColor, target, t);
    }

    private void OnMixingStickMoveEnd()
    {
        // Letting go early changes nothing: progress stays and the stick remains unlocked, so
        // stirring can go on. The exact comparison can succeed because the canvas clamps the fill
        // to 1.
        if (_canvasController.ProgressBarFillAmount != 1)
            return;
        if (_ingredientsList.Count == 0)
            IsMixingGameCompleted = true;
        onMixingIngredientCompleted?.Invoke();
    }

    private void OnMixingIngredientCompleted()
    {
        // Unlocks what is still on the shelf; after the last ingredient the list is empty and
        // nothing is unlocked.
        foreach (var entry in _ingredientsList)
            entry.Ingredient!.CanMove = true;
        _mixingStick.CanMove = false;
        _cameraController.SetCurrentCameraType(MixingGameCameraController.CameraType.INGREDIENTS);
        _onMixingCompleteShakePreset.Play(_cameraController.Director);
        _canvasController.SetProgressBarActive(false);
        // Also stops a further move end from completing the same ingredient again, since the fill
        // is no longer 1.
        _canvasController.ProgressBarFillAmount = 0;
        if (_waterColorChangeType == ColorChangeType.CUSTOM)
            _customWaterColorIdx++;
        // Raised from inside the completion event, so listeners subscribed to that event after
        // this handler hear the end of the game first. The egg stage's camera pose replaces
        // INGREDIENTS here, which is why this comes after the camera change above.
        if (IsMixingGameCompleted)
            onMixingGameCompleted?.Invoke();
    }
}

/// <summary>Small helpers on numbers.</summary>
public static class NumberUtils
{
    /// <summary>Shuffles in place: each place in turn swaps with a random place at or after it.</summary>
    public static void Shuffle<T>(T[] array)
    {
        for (var i = 0; i < array.Length; i++)
        {
            // Starting at i leaves the places already filled alone. From 0, 1, 2, drawing place 2
            // gives 2, 1, 0; drawing place 2 again gives 2, 0, 1; the last place can only swap
            // with itself.
            var j = Rng.Int(i, array.Length);
            (array[i], array[j]) = (array[j], array[i]);
        }
    }
}
