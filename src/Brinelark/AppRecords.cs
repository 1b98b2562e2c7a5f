using System.Runtime.CompilerServices;
using System.Text.Json.Serialization;
using Brinelark.Aquarium;
using Brinelark.SceneGames.Creator.SubmarineCreator;

namespace Brinelark;

/// <summary>
/// The records that the app keeps in files of its own, with the options of <see cref="Json"/>. A new one is added here.
/// </summary>
[JsonSourceGenerationOptions(
    IncludeFields = true, IgnoreReadOnlyProperties = true, RespectNullableAnnotations = true,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals, GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(GameData))]
[JsonSerializable(typeof(ScrollGameData))]
[JsonSerializable(typeof(SaveState))]
internal sealed partial class AppRecords : JsonSerializerContext
{
    /// <summary>
    /// Known before any of the app's code runs, tests and tools included, which a call from the app's start would not
    /// be.
    /// </summary>
#pragma warning disable CA2255
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void Register() => Json.Know(Default);
}
