namespace Brinelark.Games.Activities.FishSalon;

/// <summary>The base of the salon's instruments: which kinds of strand an instrument may change.</summary>
public abstract class Instrument : Component
{
    public IReadOnlyList<HairTag> _applicabletags { get; init; } = [];

    public List<string> _applicabletagsStringList { get; } = [];

    // So spelled, as it was first named.
    protected bool IsTagApplicabale(string tag_) => _applicabletagsStringList.Contains(tag_);

    /// <summary>The strands under the pointer that this instrument may change.</summary>
    protected IEnumerable<Hair> ApplicableHits() =>
        Constants.GethairRaycast().Select(hit => hit.Node.Get<Hair>()).OfType<Hair>()
            .Where(hair => IsTagApplicabale(hair.Node.Tag));

    protected override void OnCreate()
    {
        foreach (var tag in _applicabletags)
            _applicabletagsStringList.Add(tag.ToString());
    }
}

/// <summary>An instrument that is told when its own press begins and ends: the dryer and the trimmer.</summary>
public abstract class PressedInstrument : Instrument
{
    public bool _pointerDown { get; private set; }

    public void CbOnpointerDown()
    {
        _pointerDown = true;
        PluginManager.Instance.StopSound();
    }

    public void CbOnpointerUp()
    {
        _pointerDown = false;
        PluginManager.Instance.StopSound();
    }
}

/// <summary>An instrument of the round and the tool-bar button that chooses it.</summary>
public sealed record InstrumnetContainer(InstrumentType instrumentType, int instrumentId, Node instrumentObject);

/// <summary>Makes every instrument of the round, and keeps the chosen one active. It also names the salon's camera.</summary>
public sealed class InstrumentController : Component
{
    /// <summary>The camera of the salon's ray casts and drags.</summary>
    public static Camera? cam { get; private set; }

    public Camera m_MainCamera { get; private set; } = null!;

    public List<InstrumnetContainer> instrumnetContainerList { get; } = [];

    public LevelDataHolder? levelDataHolder { get; private set; }

    public float minScaleForHair { get; init; } = 0.4f;

    public void CbLevelController_OnGameLoaded(LevelDataHolder holder)
    {
        levelDataHolder = holder;
        instrumnetContainerList.Clear();
        foreach (var list in holder.InstrumentInFoList)
        {
            foreach (var (idx, entry) in list.instrumentScriptableList.Index())
            {
                var instance = entry.instrumentObject.SpawnInactive(Node);
                instrumnetContainerList.Add(new InstrumnetContainer(entry.instrumentType, idx, instance));
            }
        }

        foreach (var child in Node.Children)
            child.Get<HairChangerInstrument>()?.CbLevelController_OnGameLoaded(holder);
    }

    public void CbUIScript_onInstrumentClicked(InstrumentType instrumentType, int id_)
    {
        foreach (var container in instrumnetContainerList)
            container.instrumentObject.Active = container.instrumentType == instrumentType && container.instrumentId == id_;
    }

    protected override void OnCreate()
    {
        m_MainCamera = Camera.Main;
        if (m_MainCamera.Node.Get<CameraScript>() is null)
            m_MainCamera.Node.Add<CameraScript>();
        cam = Stage.Find<CameraScript>()?.Node.Get<Camera>() ?? m_MainCamera;
    }

    protected override void OnEnable()
    {
        LevelController.OnGameLoaded += CbLevelController_OnGameLoaded;
        UIScript.onInstrumentClicked += CbUIScript_onInstrumentClicked;
    }

    protected override void OnDisable()
    {
        LevelController.OnGameLoaded -= CbLevelController_OnGameLoaded;
        UIScript.onInstrumentClicked -= CbUIScript_onInstrumentClicked;
    }
}
