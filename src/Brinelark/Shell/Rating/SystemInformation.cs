/*
 * Joins the product name, app version and device details into one block of text with CRLF line
 * ends, closed by a tilde rule and a blank line.
 */
namespace Brinelark.Shell.Rating;

public static class SystemInformation
{
    public static string GetSystemInfo() => string.Join(
        "\r\n",
        "~~~~~ SUPPORT INFORMATION ~~~~~",
        "Application: " + BrinelarkApp.ProductName,
        "App Version: " + SystemInfo.AppVersion,
        "Device Model: " + SystemInfo.DeviceModel,
        "Architecture: " + SystemInfo.Processor,
        "OS: " + SystemInfo.OperatingSystem,
        "Memory: " + SystemInfo.MemoryMegabytes,
        new string('~', 31) + "\r\n\r\n");
}
