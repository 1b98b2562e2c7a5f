/*
 * Checks how the AssetCatalogue lists, loads and releases assets that are registered as a label, a
 * name and a function that makes them. Loads finish during a later Host.Step, so the tests attach
 * Then callbacks first, step the host, and read the trace afterwards.
 */
namespace Brinelark.Engine.Tests.Assets;

public class AssetCatalogueTests : EngineTest
{
    [Fact]
    public void ALabelListsItsAssetsOfOneTypeShortestFirstOnALaterFrame()
    {
        // The longer name is added first, so the expected "one ten" cannot come from the order of
        // adding. Band has the label but another type, and Hi the type but another label.
        Catalogue.Add("music", "BGM_10.mp3", () => "ten");
        Catalogue.Add("music", "BGM_1.mp3", () => "one");
        Catalogue.Add("music", "Band.prefab", () => new Template("Band", _ => { }));
        Catalogue.Add("voice", "Hi.mp3", () => "hi");

        Catalogue.List("music", typeof(string))
            .Then(found => Catalogue.Load<string>(found).Then(all => Note(string.Join(' ', all))));
        // The load starts only from the list's callback, so one step is not enough for both.
        Host.Step();
        AssertTrace("");
        Host.Step();
        AssertTrace("one ten");
    }

    [Fact]
    public void ReleasingCancelsALoadUnderWayAndSparesLiveCopies()
    {
        Catalogue.Add("levels", "Level.prefab", () => new Template("Level", _ => Note("built")));
        var cancelled = Catalogue.Load<Template>(Catalogue.Locations[0]);
        var loaded = Catalogue.Load<Template>(Catalogue.Locations[0]);
        cancelled.Then(template => template.Spawn());
        loaded.Then(template => template.Spawn());

        cancelled.Release();
        Host.Step();
        loaded.Release();
        Catalogue.UnloadUnused();
        Host.Step();

        // Both loads ask for the same asset, but the one released before the step never runs its
        // callback, so only one copy is built.
        AssertTrace("built");
        Assert.False(loaded.IsValid);
        Assert.NotNull(Stage.FindNamed("Level(Clone)"));
    }

    [Fact]
    public void ALoadThatThrowsIsLoggedAndEndsWithoutAResult()
    {
        Host.ExpectError("torn");
        // The type is spelled out because a lambda that only throws gives the compiler nothing to
        // infer it from.
        Catalogue.Add<string>("texts", "Torn", () => throw new InvalidDataException("torn"));

        var load = Catalogue.Load<string>(Catalogue.Locations[0]).Then(Note);
        Host.Step();

        AssertTrace("");
        Assert.True(load.IsDone);
        Assert.Single(Host.Logged);
    }
}
