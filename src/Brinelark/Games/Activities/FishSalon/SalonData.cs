namespace Brinelark.Games.Activities.FishSalon;

/// <summary>The instruments of the tool bar. Only <see cref="NONE"/> and <see cref="HAIRGROW"/> mean something to code.</summary>
public enum InstrumentType
{
    NONE = 0,
    COMB = 1,
    HAIRDRYER = 2,
    SCICOR = 3,
    TRIMMER = 4,
    COLORRED = 5,
    COLORBLUE = 6,
    COLORYELLOW = 7,
    HAIRSTRAIGHTEN = 8,
    HAIRCURL = 9,
    HAIRNORMAL = 10,
    HAIRWASH = 11,
    HAIRGROW = 12,
    COLOR = 13,
}

/// <summary>The kinds of strand; their names are also the strands' tags.</summary>
public enum HairTag
{
    Hair = 0,
    Beard = 1,
    MUSTACHE = 2,
}

public enum SpriteChangerType
{
    StraightHair = 0,
    NormalHair = 1,
    CurlHair = 2,
}

/// <summary>Only one accessory of a group is worn at a time.</summary>
public enum PropsGroupType
{
    Necklace = 0,
    Hat = 1,
    Specs = 2,
    Other = 3,
}

/// <summary>A look of the hair: the strand's picture and the overlay drawn over it.</summary>
public sealed record SpriteChangerDataContainer(SpriteChangerType spriteChangerType, Sprite mainSprite, Sprite? overlaySprite);

/// <summary>One accessory of the tool bar and its place on the character.</summary>
public sealed record PropsContainer(DraggablePropsScriptable deaggablePropsScriptable, Node refTransForm, int sortingOrder);

/// <summary>The instruments of one type, each a button of the tool bar.</summary>
public sealed record InstrumentInfoList(InstrumentType instrumentType,
    IReadOnlyList<InstrumentScriptable> instrumentScriptableList);

/// <summary>A hair colour. Its name is text + "_" + a colour word, and the word picks the strand's tint.</summary>
public sealed record HairColorDataHolder(string Name, Color color1, Color color2, bool horiZontal, bool gradient,
    float gradientStrength, float range, Sprite? overlayTexture)
{
    /// <summary>Begins with the name, as the strand colouring expects.</summary>
    public override string ToString() => $"{Name} ({nameof(HairColorDataHolder)})";
}

/// <summary>Where one strand of a character grows, as authored.</summary>
public sealed record HairTransformHolder(Vector3 pos, Vector3 rotation, Vector3 scale, bool activeState, Sprite sprite,
    int sorTingOrder, string tag = nameof(HairTag.Hair));

/// <summary>The authored hair of one character.</summary>
public sealed record HairDataHolder(IReadOnlyList<HairTransformHolder> hairTransformHolderList);

/// <summary>An instrument: its button's picture and the object that does its work.</summary>
public sealed record InstrumentScriptable(InstrumentType instrumentType, Sprite thumbnaiImage, Template instrumentObject);

/// <summary>An accessory: its group, its thumbnail and the object that is worn.</summary>
public sealed record DraggablePropsScriptable(PropsGroupType propsGroupType, Sprite thumbnail, Template prefabPropObject)
{
    // So spelled: callers use it.
    public Color thumnailColor { get; init; } = Color.White;
}

/// <summary>What one round of the salon offers: the character, its looks, its colour, its accessories and instruments.</summary>
public sealed class LevelDataHolder : Component
{
    public required Template characterPrefab { get; init; }

    public IReadOnlyList<SpriteChangerDataContainer> spriteChangerDataContainer { get; init; } = [];

    public required HairColorDataHolder defaultcolor { get; init; }

    public IReadOnlyList<PropsContainer> levelPropsContainer { get; init; } = [];

    public IReadOnlyList<InstrumentInfoList> InstrumentInFoList { get; init; } = [];

    /// <summary>The first look of a type, if the round has one.</summary>
    public SpriteChangerDataContainer? LookOf(SpriteChangerType type) =>
        spriteChangerDataContainer.FirstOrDefault(look => look.spriteChangerType == type);
}
