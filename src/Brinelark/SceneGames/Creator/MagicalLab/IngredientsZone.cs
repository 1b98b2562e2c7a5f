/*
 * Watches the space over the pot for one ingredient at a time. Entering sets the ingredient's
 * CurrentIngredientsZone, which makes Ingredient.OnMoveEnd drop it instead of sending it back to
 * its spawn point; leaving clears it again. A drop comes back here through onDropped, is passed on
 * by onIngredientDropped, and frees the zone for the next ingredient.
 */
namespace Brinelark.SceneGames.Creator.MagicalLab;

/// <summary>The trigger over the cauldron. It follows one ingredient at a time, and pushes a dropped one to its middle.</summary>
public sealed class IngredientsZone : Component, ITriggerListener3D
{
    private const float Push = 100;

    private Ingredient? _currentIngredient;

    public event Action<Ingredient>? onIngredientDropped;

    public void OnTriggerEnter(Collider3D other)
    {
        if (_currentIngredient is not null || other.Node.Tag != Ingredient.IngredientTag
            || other.Node.Get<Ingredient>() is not { } ingredient)
            return;
        _currentIngredient = ingredient;
        ingredient.onDropped += OnIngredientDropped;
        ingredient.CurrentIngredientsZone ??= this;
    }

    public void OnTriggerExit(Collider3D other)
    {
        if (_currentIngredient is null || other.Node.Get<Ingredient>() != _currentIngredient)
            return;
        if (_currentIngredient.CurrentIngredientsZone == this)
            _currentIngredient.CurrentIngredientsZone = null;
        _currentIngredient.onDropped -= OnIngredientDropped;
        _currentIngredient = null;
    }

    private void OnIngredientDropped()
    {
        var ingredient = _currentIngredient!;
        ingredient.onDropped -= OnIngredientDropped;
        onIngredientDropped?.Invoke(ingredient);

        var (zone, place) = (Node.Position, ingredient.Node.Position);
        var d = new Vector3(zone.X - place.X, 0, zone.Z - place.Z);
        var m = d.Length();
        // Right over the middle m is 0, and dividing by it would give a NaN force.
        var direction = m > 0.00001f ? d / m : Vector3.Zero;
        // The force weakens within one unit of the middle: 0.5 away gives 50, while 2 away stays
        // at 100.
        ingredient.Rigidbody.AddForce(direction * Push * MathF.Min(m, 1));
        _currentIngredient = null;
    }
}
