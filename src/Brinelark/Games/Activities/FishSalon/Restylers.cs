namespace Brinelark.Games.Activities.FishSalon;

/// <summary>Lengthens the strands under the finger, and brings trimmed ones back.</summary>
public sealed class HairGrow : Instrument
{
    /// <summary>The character's strands; the character of the round when none is given.</summary>
    public Node? HairParent { get; set; }

    public float _hairGrowSpeed { get; init; } = 2;

    public float _hairGrowMaxPerc { get; init; } = 0.2f;

    public void GrowHair(Hair hair_)
    {
        if (!hair_.spriteRend.Enabled)
        {
            hair_.spriteRend.Enabled = true;
            hair_.isTrimmed = false;
        }

        var scale = hair_.Node.LocalScale;
        hair_.Node.LocalScale = scale with
        {
            Y = Math.Clamp(scale.Y + _hairGrowSpeed * Clock.Delta, 0, hair_.initialYScale * (1 + _hairGrowMaxPerc))
        };
    }

    protected override void OnEnable()
    {
        HairParent ??= Stage.Find<HairSaver>()?.parentObject;
        foreach (var strand in HairParent?.Children ?? [])
            strand.Get<Collider>()?.Enabled = true;
    }

    protected override void OnFrame()
    {
        if (Mouse.IsHeld)
        {
            foreach (var hair in ApplicableHits())
                GrowHair(hair);
        }
    }
}

/// <summary>Sprays a colour on the strands under the finger.</summary>
public sealed class ColorInstrument : Instrument
{
    /// <summary>The tints that the colour words pick, in the order "Pink", "Blue", "Red".</summary>
    public static readonly IReadOnlyList<string> ColorString = ["FFFF00", "0000FF", "FF0000"];

    /// <summary>The last tint picked; kept from one strand and round to the next.</summary>
    public static Color PickedColor { get; private set; } = new(0, 0, 0, 0);

    private static (HairColorDataHolder? Holder, string? Word) _lastRead;

    public required AudioClip _color_spray { get; init; }

    public required HairColorDataHolder _hairDataHolder { get; init; }

    /// <summary>Colours a strand: its tint by the colour word in the holder's name, its material by the holder.</summary>
    public static void ColorhairStatic(Hair hairObj, HairColorDataHolder hairDataHolder_)
    {
        if (ColourWord(hairDataHolder_) is { } key)
        {
            if (key.Contains("Pink"))
                selectedColor_main(ColorString[0]);
            else if (key.Contains("Blue"))
                selectedColor_main(ColorString[1]);
            else if (key.Contains("Red"))
                selectedColor_main(ColorString[2]);
        }

        hairObj.spriteRend.Color = PickedColor;
        var material = hairObj.material;
        material._Color1 = hairDataHolder_.color1;
        material._Color2 = hairDataHolder_.color2;
        material._GradientStrength = hairDataHolder_.gradientStrength;
        material._Range = hairDataHolder_.range;
        material._OverlayTex = hairDataHolder_.overlayTexture;
        material._Gradient = hairDataHolder_.gradient ? 1 : 0;
        material._Horizontal = hairDataHolder_.horiZontal ? 1 : 0;
        material.Apply();
    }

    /// <summary>The part of the holder's text after its first "_"; read once for a hundred strands in a row.</summary>
    private static string? ColourWord(HairColorDataHolder holder)
    {
        if (!ReferenceEquals(_lastRead.Holder, holder))
        {
            var parts = holder.ToString().Split('_');
            _lastRead = (holder, parts.Length > 1 ? parts[1] : null);
        }

        return _lastRead.Word;
    }

    private static void selectedColor_main(string tempColor)
    {
        var value = Convert.ToInt32(tempColor, 16);
        PickedColor = new Color((value >> 16 & 0xFF) / 255f, (value >> 8 & 0xFF) / 255f, (value & 0xFF) / 255f, 1);
    }

    protected override void OnFrame()
    {
        if (Mouse.WentDown)
        {
            PluginManager.Instance.StopSound();
            PluginManager.Instance.PlaySound(_color_spray);
        }
        else if (Mouse.WentUp)
        {
            PluginManager.Instance.StopSound();
        }

        if (Mouse.IsHeld)
        {
            foreach (var hair in ApplicableHits())
                ColorhairStatic(hair, _hairDataHolder);
        }
    }
}

/// <summary>Gives the strands under the finger another look: straight, curly or as they were.</summary>
public sealed class HairChangerInstrument : Instrument
{
    public required Sprite NormalHair { get; init; }

    public required Sprite StraightHair { get; init; }

    public required Sprite CurlyHair { get; init; }

    public SpriteChangerType _spriteChangerType { get; init; }

    public SpriteChangerDataContainer? _spriteChangerDataContainer { get; private set; }

    public void CbLevelController_OnGameLoaded(LevelDataHolder holder)
    {
        _spriteChangerDataContainer = holder.LookOf(_spriteChangerType);
        if (_spriteChangerDataContainer is null)
            DebugLog.Warning("Please Insert Data in LevelDataScrptable_.spriteChangerDataContainer my Type is :- "
                + _spriteChangerType);
    }

    public void ChangeHair(Hair hair_)
    {
        hair_.spriteRend.Sprite = _spriteChangerType switch
        {
            SpriteChangerType.NormalHair => NormalHair,
            SpriteChangerType.StraightHair => StraightHair,
            _ => CurlyHair,
        };
        if (_spriteChangerDataContainer is { } look)
        {
            hair_.spriteRend.Sprite = look.mainSprite;
            hair_.material._OverlayTex = look.overlaySprite;
        }
    }

    protected override void OnFrame()
    {
        if (Mouse.IsHeld)
        {
            foreach (var hair in ApplicableHits())
                ChangeHair(hair);
        }
    }
}
