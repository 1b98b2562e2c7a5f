namespace Brinelark.Framework.Extensions;

/// <summary>Seconds since the start of 1970, with no regard to time zones.</summary>
public static class DateTimeExtension
{
    private static readonly DateTime epoch = new(1970, 1, 1);

    public static long ToUnixTime(this DateTime time) => (time - epoch).Ticks / TimeSpan.TicksPerSecond;

    public static DateTime FromUnixTime(this long unixTime) => epoch.AddSeconds(unixTime);

    /// <summary>Gives <paramref name="defaultTime"/> for a text that is not a whole number, or is beyond the calendar.</summary>
    public static DateTime FromUnixTime(this string? unixTime, DateTime defaultTime)
    {
        try
        {
            return long.TryParse(unixTime, out var seconds) ? seconds.FromUnixTime() : defaultTime;
        }
        catch (ArgumentOutOfRangeException error)
        {
            DebugLog.Error(error.ToString());
            return defaultTime;
        }
    }
}
