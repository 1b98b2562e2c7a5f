using System.Runtime.InteropServices;

namespace Brinelark.Engine.Platform;

/// <summary>Facts about the app and the computer, for the reports that go with feedback. None of them names the user.</summary>
public static class SystemInfo
{
    public static string AppVersion => typeof(SystemInfo).Assembly.GetName().Version!.ToString(3);
    public static string DeviceType => "Desktop";
    public static string DeviceModel => $"{DeviceType} ({RuntimeInformation.RuntimeIdentifier})";
    public static string OperatingSystem => RuntimeInformation.OSDescription;
    public static string Processor => $"{RuntimeInformation.ProcessArchitecture}, {Environment.ProcessorCount} cores";
    public static int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);
}
