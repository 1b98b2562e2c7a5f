namespace Brinelark.SceneGames.Creator.ColorByNumberPixelArt;

/// <summary>
/// Turns one picture into the data of a colour-by-number grid: a number for every pixel (-1 where it is transparent),
/// the colour of each number and how many pixels each colour covers. The texture is read in the constructor; the two
/// passes over the pixels run on workers, and <see cref="OnInitializationComplete"/> is raised on the main thread.
/// </summary>
public sealed class PixelArtHandler
{
    private System.Action? _onInitializationComplete;

    /// <summary>Every pixel is a cell, numbered in the order its colour first appears, and alpha is kept apart.</summary>
    public PixelArtHandler(Sprite sprite) => Init(sprite, -1, null, true);

    /// <param name="alphaThreshold">A pixel whose alpha is at or below it is transparent.</param>
    /// <param name="colorSet">Numbers the colours by its indices; it must hold every colour of the picture, once.</param>
    /// <param name="groupSameColorWithDifferentTransparency">Counts colours that differ only in alpha as one.</param>
    public PixelArtHandler(Sprite sprite, float alphaThreshold, UIButtonColorSetScriptableObject? colorSet,
        bool groupSameColorWithDifferentTransparency) =>
        Init(sprite, alphaThreshold, colorSet, groupSameColorWithDifferentTransparency);

    /// <summary>Raised once, on the main thread, when the analysis has finished. Safe to join or leave on any thread.</summary>
    public event System.Action OnInitializationComplete
    {
        add => Subscribe(ref _onInitializationComplete, value, true);
        remove => Subscribe(ref _onInitializationComplete, value, false);
    }

    public Sprite sprite { get; private set; } = null!;
    public float alphaThreshold { get; private set; }
    public bool groupSameColorWithDifferentTransparency { get; private set; }
    public int width { get; private set; }
    public int height { get; private set; }

    /// <summary>Row 0 is the bottom row, and column 0 the left column.</summary>
    public int[][] pixels { get; private set; } = [];

    /// <summary>Each pixel's own alpha, while colours are grouped; 0 for a transparent pixel.</summary>
    public float[][]? transparency { get; private set; }

    public Dictionary<int, Color> numberColorDictionary { get; private set; } = [];
    public Dictionary<Color, int> colorNumberDictionary { get; private set; } = [];

    /// <summary>How many cells each colour has.</summary>
    public Dictionary<Color, int> pixelColorCount { get; private set; } = [];

    public bool isInitialized { get; private set; }

    public int this[int x, int y]
    {
        get => pixels[y][x];
        set => pixels[y][x] = value;
    }

    private static void Subscribe(ref System.Action? field, System.Action handler, bool add)
    {
        System.Action? seen, next;
        do
        {
            seen = Volatile.Read(ref field);
            next = add ? seen + handler : seen - handler;
        }
        while (Interlocked.CompareExchange(ref field, next, seen) != seen);
    }

    private void Init(Sprite picture, float threshold, UIButtonColorSetScriptableObject? colorSet, bool group)
    {
        (sprite, alphaThreshold, groupSameColorWithDifferentTransparency, isInitialized) = (picture, threshold, group, false);
        (numberColorDictionary, colorNumberDictionary) = ([], []);

        // Only a decoded picture has pixels to read: a drawing would be rasterised, and its edges blended.
        if (picture.Texture is not Bitmap texture)
        {
            DebugLog.Error("Set the texture to be Readable with RGBA32 format");
            return;
        }

        var area = picture.Area;
        (width, height) = ((int)area.Width, (int)area.Height);
        var (left, bottom) = ((int)area.X, (int)area.Y);
        var block = new Color[width * height];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                block[x + y * width] = texture[left + x, bottom + y];
        }

        Start(block, colorSet?.colorSets.ToArray());
    }

    /// <summary>A pass that fails logs its error and gives false, and then nothing follows it.</summary>
    private void Start(Color[] block, UIButtonColorSetScriptableObject.ColorSet[]? colorSet) =>
        Completions.RunOnWorker(() => NumberColours(block, colorSet)).Then(numbered =>
        {
            if (!numbered)
                return;
            Completions.RunOnWorker(() => FillGrid(block)).Then(filled =>
            {
                if (!filled)
                    return;
                isInitialized = true;
                Volatile.Read(ref _onInitializationComplete)?.Invoke();
            });
        });

    private bool NumberColours(Color[] block, UIButtonColorSetScriptableObject.ColorSet[]? colorSet)
    {
        pixelColorCount = [];
        var indices = colorSet?.ToDictionary(entry => entry.color, entry => entry.index);
        var nextNumber = 1;
        foreach (var pixel in block)
        {
            if (pixel.A <= alphaThreshold)
                continue;
            var colour = groupSameColorWithDifferentTransparency ? pixel with { A = 1 } : pixel;
            if (colorNumberDictionary.ContainsKey(colour))
            {
                pixelColorCount[colour]++;
                continue;
            }

            var number = indices is null ? nextNumber++ : indices[colour];
            colorNumberDictionary[colour] = number;
            numberColorDictionary[number] = colour;
            pixelColorCount[colour] = 1;
        }

        return true;
    }

    private bool FillGrid(Color[] block)
    {
        pixels = new int[height][];
        transparency = groupSameColorWithDifferentTransparency ? new float[height][] : null;
        for (var r = 0; r < height; r++)
        {
            pixels[r] = new int[width];
            transparency?[r] = new float[width];
            for (var c = 0; c < width; c++)
            {
                var pixel = block[c + r * width];
                if (pixel.A <= alphaThreshold)
                {
                    pixels[r][c] = -1;
                    continue;
                }

                if (transparency is not null)
                {
                    transparency[r][c] = pixel.A;
                    pixel = pixel with { A = 1 };
                }

                pixels[r][c] = colorNumberDictionary[pixel];
            }
        }

        return true;
    }
}

/// <summary>Two integer maps that are kept each other's inverse.</summary>
public sealed class IntegerOneToOneMap
{
    public Dictionary<int, int> forward { get; } = [];
    public Dictionary<int, int> reverse { get; } = [];

    public void AddForward(int x, int y) => (forward[x], reverse[y]) = (y, x);

    public void AddReverse(int x, int y) => (reverse[x], forward[y]) = (y, x);
}
