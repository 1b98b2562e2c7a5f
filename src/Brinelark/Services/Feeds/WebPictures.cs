namespace Brinelark.Services.Feeds;

/// <summary>Pictures and files from the network, with a time-out and a size limit; pictures are decoded off the frame.</summary>
public static class WebPictures
{
    /// <summary>How long a download may take, in seconds.</summary>
    public const float Timeout = 15;

    /// <summary>The largest picture taken, in bytes.</summary>
    public const int MostPictureBytes = 4 << 20;

    /// <summary>The largest video taken, in bytes.</summary>
    public const int MostVideoBytes = 32 << 20;

    /// <summary>The largest catalogue or version text taken, in bytes.</summary>
    public const int MostTextBytes = 256 << 10;

    public static Operation<WebAnswer> GetText(string url, IReadOnlyList<KeyValuePair<string, string>>? headers = null) =>
        Web.Send(new WebCall(url) { Timeout = Timeout, MaxBytes = MostTextBytes, Headers = headers ?? [] });

    public static Operation<WebAnswer> GetBytes(string url, int maxBytes) =>
        Web.Send(new WebCall(url) { Timeout = Timeout, MaxBytes = maxBytes });

    /// <summary>
    /// Fetches a PNG or JPEG picture; the bitmap is none and the error set when the request or the decoding fails.
    /// </summary>
    public static void GetPicture(string url, Action<Bitmap?, string?> then,
        IReadOnlyList<KeyValuePair<string, string>>? headers = null) =>
        Web.Send(new WebCall(url) { Timeout = Timeout, MaxBytes = MostPictureBytes, Headers = headers ?? [] }).Then(answer =>
        {
            if (!answer.Succeeded)
            {
                then(null, answer.Error);
                return;
            }

            Completions.RunOnWorker(() => Bitmap.Decode(answer.Body))
                .Then(bitmap => then(bitmap, bitmap is null ? "Not a picture" : null));
        });

    /// <summary>A sprite of the whole bitmap with its pivot at the centre.</summary>
    public static Sprite ToSprite(this Bitmap bitmap, string name) => new(name, bitmap);
}
