namespace Brushvale.Platform.Rendering;

/// <summary>
/// A picture held on the CPU, drawn by the host from a GPU copy.
/// Pixel (x, y) sits at byte (x + y × Width) × BytesPerPixel in the order R, G, B(, A), and row 0
/// is the BOTTOM of the picture: the layout of the paint canvas's buffers, so loading one is a
/// single block copy. Writes change only the CPU bytes; <see cref="Apply"/> tells the host to
/// upload them before the next draw.
/// </summary>
public sealed class Texture2D
{
    /// <summary>Larger textures than this are refused; no GPU the game targets takes them.</summary>
    public const int MaximumSize = 16384;

    private byte[] _pixels;

    // Rows [first, end) changed since the host last took them.
    private int _changedFirstRow, _changedEndRow;

    public Texture2D(int width, int height, TextureFormat format = TextureFormat.RGBA32)
    {
        CheckSize(width, height);
        Width = width;
        Height = height;
        Format = format;
        _pixels = new byte[width * height * format.BytesPerPixel()];
        _changedEndRow = height;
    }

    public int Width { get; private set; }

    public int Height { get; private set; }

    public TextureFormat Format { get; private set; }

    public int BytesPerPixel => Format.BytesPerPixel();

    public string Name { get; set; } = "";

    public FilterMode FilterMode { get; set; } = FilterMode.Bilinear;

    public WrapMode WrapMode { get; set; } = WrapMode.Repeat;

    /// <summary>Raised by every <see cref="Apply"/> (and load); the host uploads when it differs from what it last uploaded.</summary>
    public int Version { get; private set; }

    /// <summary>The texture was destroyed: it is no longer drawn and its pixels are gone.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>
    /// Whether the pixels go once the host has uploaded them (see <see cref="ReleasePixelsAfterUpload"/>).
    /// </summary>
    public bool ReleasesPixelsAfterUpload { get; private set; }

    /// <summary>The host uploaded the pixels and they were let go: the GPU copy is all there is.</summary>
    public bool PixelsReleased { get; private set; }

    /// <summary>The host's GPU copy of this texture. Platform and game code never touch it.</summary>
    public object? HostResource { get; set; }

    /// <summary>The live pixel buffer, not a copy: writes show after the next <see cref="Apply"/>.</summary>
    public byte[] GetRawTextureData()
    {
        ThrowIfNoPixels();
        return _pixels;
    }

    /// <summary>
    /// Copies raw pixels in this texture's layout over the whole buffer. Data longer than the
    /// buffer is accepted and its tail ignored (the canvas keeps its outline in a buffer sized for
    /// the widest canvas); shorter data is refused.
    /// </summary>
    public void LoadRawTextureData(ReadOnlySpan<byte> data)
    {
        ThrowIfNoPixels();
        if (data.Length < _pixels.Length)
            throw new ArgumentException(
                $"Texture '{Name}' of {Width} × {Height} {Format} needs {_pixels.Length} bytes; {data.Length} were given.",
                nameof(data));
        data[.._pixels.Length].CopyTo(_pixels);
    }

    public Color GetPixel(int x, int y) => GetPixel32(x, y);

    /// <summary>Reads one pixel; coordinates outside the picture resolve by <see cref="WrapMode"/>.</summary>
    public Color32 GetPixel32(int x, int y)
    {
        ThrowIfNoPixels();
        x = Resolve(x, Width);
        y = Resolve(y, Height);
        int i = (x + y * Width) * BytesPerPixel;
        byte alpha = Format == TextureFormat.RGBA32 ? _pixels[i + 3] : (byte)255;
        return new Color32(_pixels[i], _pixels[i + 1], _pixels[i + 2], alpha);
    }

    public void SetPixel(int x, int y, Color color) => SetPixel32(x, y, color);

    /// <summary>Writes one pixel; writes outside the picture are ignored. RGB24 drops the alpha.</summary>
    public void SetPixel32(int x, int y, Color32 color)
    {
        ThrowIfNoPixels();
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height)
            return;
        int i = (x + y * Width) * BytesPerPixel;
        _pixels[i] = color.R;
        _pixels[i + 1] = color.G;
        _pixels[i + 2] = color.B;
        if (Format == TextureFormat.RGBA32)
            _pixels[i + 3] = color.A;
    }

    /// <summary>Marks the pixels for upload before the next draw.</summary>
    public void Apply() => Apply(0, Height);

    /// <summary>
    /// Marks only rows <paramref name="firstRow"/> … <paramref name="firstRow"/> + <paramref name="rowCount"/> − 1
    /// for upload (clipped to the picture): a stroke changes a band of the canvas, and uploading
    /// just that band spares the whole picture's copy every painting frame.
    /// </summary>
    public void Apply(int firstRow, int rowCount)
    {
        ThrowIfNoPixels();
        int first = Math.Clamp(firstRow, 0, Height), end = Math.Clamp(firstRow + Math.Max(rowCount, 0), 0, Height);
        if (first < end)
        {
            if (_changedFirstRow < _changedEndRow)
            {
                first = Math.Min(first, _changedFirstRow);
                end = Math.Max(end, _changedEndRow);
            }
            (_changedFirstRow, _changedEndRow) = (first, end);
        }
        Version++;
    }

    /// <summary>For the host: the rows applied since it last asked (all of them at first), which it then forgets.</summary>
    public (int FirstRow, int RowCount) TakeChangedRows()
    {
        var changed = (_changedFirstRow, _changedEndRow - _changedFirstRow);
        _changedFirstRow = _changedEndRow = 0;
        return changed;
    }

    /// <summary>
    /// Replaces size and pixels with a decoded PNG (JPEG decodes too); the texture becomes RGBA32,
    /// as loaded PNGs are. Returns false and keeps the texture as it was when the bytes do not decode.
    /// </summary>
    public bool LoadImage(byte[] encoded)
    {
        ThrowIfDestroyed();
        if (!Png.TryDecodePixels(encoded, TextureFormat.RGBA32, out int width, out int height, out byte[] pixels))
            return false;
        Width = width;
        Height = height;
        Format = TextureFormat.RGBA32;
        _pixels = pixels;
        PixelsReleased = false;
        (_changedFirstRow, _changedEndRow) = (0, height);
        Version++;
        return true;
    }

    /// <summary>
    /// For art that is only ever drawn: once the host holds a GPU copy, the CPU pixels are let go
    /// instead of being kept twice. Reading or writing them afterwards is an error; a host that
    /// never uploads (headless) keeps them.
    /// </summary>
    public void ReleasePixelsAfterUpload() => ReleasesPixelsAfterUpload = true;

    /// <summary>For the host, after an upload: lets the pixels go when the texture asked for it.</summary>
    public void Uploaded()
    {
        if (!ReleasesPixelsAfterUpload || IsDestroyed)
            return;
        _pixels = [];
        PixelsReleased = true;
    }

    /// <summary>Frees the pixels; the host drops its GPU copy and nothing draws the texture again.</summary>
    public void Destroy()
    {
        IsDestroyed = true;
        _pixels = [];
    }

    public override string ToString() => $"Texture2D '{Name}' {Width} × {Height} {Format}";

    internal static void CheckSize(int width, int height)
    {
        if (width <= 0 || height <= 0 || width > MaximumSize || height > MaximumSize)
            throw new ArgumentOutOfRangeException(
                nameof(width), $"Texture size {width} × {height} is outside 1 … {MaximumSize}.");
    }

    /// <summary>Wraps a decoded buffer without copying it.</summary>
    internal static Texture2D FromPixels(int width, int height, TextureFormat format, byte[] pixels)
    {
        var texture = new Texture2D(1, 1, format);
        texture.Width = width;
        texture.Height = height;
        texture._pixels = pixels;
        return texture;
    }

    private int Resolve(int coordinate, int size)
    {
        if ((uint)coordinate < (uint)size)
            return coordinate;
        if (WrapMode == WrapMode.Clamp)
            return Math.Clamp(coordinate, 0, size - 1);
        int wrapped = coordinate % size;
        return wrapped < 0 ? wrapped + size : wrapped;
    }

    private void ThrowIfDestroyed()
    {
        if (IsDestroyed)
            throw new ObjectDisposedException(ToString(), "The texture was destroyed.");
    }

    private void ThrowIfNoPixels()
    {
        ThrowIfDestroyed();
        if (PixelsReleased)
            throw new InvalidOperationException($"{this} let its pixels go after its upload; only its GPU copy is left to draw.");
    }
}
