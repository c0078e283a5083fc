/*
 * Collects assets and loose entries in two lists, from which Build writes a zip archive in memory,
 * headed by a manifest.json that gives each asset's name, kind, entry path and size. Text, Texture
 * and Sound encode real content and hand it to Add, which takes its arguments as they are, so a
 * test can state a false kind, path or size. The adding methods return the builder, so calls can
 * be chained before Build.
 */
using System.IO.Compression;
using System.Text;
using System.Text.Json;
using Brushvale.Platform.Audio;
using Brushvale.Platform.Rendering;

namespace Brushvale.Tests.Platform.Net;

/// <summary>Writes bundles in the game's bundle format, truthful or, for the refusal tests, not.</summary>
internal sealed class BundleBuilder
{
    /// <summary>
    /// StatedSize goes into the manifest only; the archive entry gets Bytes at their real length,
    /// so the two can disagree.
    /// </summary>
    private readonly List<(string Name, string Kind, string Entry, byte[] Bytes, long StatedSize)> _assets = new();
    private readonly List<(string Entry, byte[] Bytes)> _extra = new();

    public BundleBuilder Text(string name, string text, string? entry = null) =>
        Add(name, "text", entry ?? name + ".txt", Encoding.UTF8.GetBytes(text));

    public BundleBuilder Texture(string name, int size = 4)
    {
        var texture = new Texture2D(size, size);
        texture.SetPixel32(0, 0, new Color32(200, 30, 30, 255));
        texture.Apply();
        return Add(name, "texture", name + ".png", Png.Encode(texture));
    }

    public BundleBuilder Sound(string name)
    {
        var clip = new AudioClip(name, new short[] { 0, 1000, -1000, 0 }, 1, 22050);
        return Add(name, "sound", name + ".wav", Wav(clip));
    }

    /// <summary>An asset whose manifest entry says what the test wants, whatever the bytes are.</summary>
    public BundleBuilder Add(string name, string kind, string entry, byte[] bytes, long? statedSize = null)
    {
        _assets.Add((name, kind, entry, bytes, statedSize ?? bytes.Length));
        return this;
    }

    /// <summary>An archive entry the manifest does not list.</summary>
    public BundleBuilder Entry(string entry, byte[] bytes)
    {
        _extra.Add((entry, bytes));
        return this;
    }

    public byte[] Build()
    {
        using var bytes = new MemoryStream();
        // The archive writes its central directory when disposed, so the block has to close before
        // ToArray; leaveOpen keeps the stream alive until then.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create, leaveOpen: true))
        {
            var manifest = new
            {
                assets = _assets.Select(a => new { name = a.Name, kind = a.Kind, entry = a.Entry, size = a.StatedSize }).ToArray(),
            };
            Write(zip, "manifest.json", JsonSerializer.SerializeToUtf8Bytes(manifest));
            foreach (var asset in _assets)
                Write(zip, asset.Entry, asset.Bytes);
            foreach (var (entry, data) in _extra)
                Write(zip, entry, data);
        }

        return bytes.ToArray();
    }

    private static void Write(ZipArchive zip, string entry, byte[] bytes)
    {
        // In create mode a zip archive allows one open entry at a time, so this stream must be
        // disposed before the next entry is created.
        using var stream = zip.CreateEntry(entry, CompressionLevel.SmallestSize).Open();
        stream.Write(bytes);
    }

    /// <summary>
    /// Writes a 44-byte header followed by the samples. The RIFF size leaves out its own first 8
    /// bytes, hence 36 plus the data: four 16-bit mono samples are 8 bytes, which gives 44 in that
    /// field and a file of 52 bytes.
    /// </summary>
    private static byte[] Wav(AudioClip clip)
    {
        byte[] pcm = clip.ToPcm16Bytes();
        using var wav = new MemoryStream();
        using var w = new BinaryWriter(wav);
        w.Write("RIFF"u8); w.Write(36 + pcm.Length); w.Write("WAVE"u8);
        w.Write("fmt "u8); w.Write(16); w.Write((short)1); w.Write((short)clip.Channels); w.Write(clip.SampleRate);
        // Bytes per second, bytes per sample frame, bits per sample: for mono at 22050 Hz these
        // are 44100, 2 and 16.
        w.Write(clip.SampleRate * clip.Channels * 2); w.Write((short)(clip.Channels * 2)); w.Write((short)16);
        w.Write("data"u8); w.Write(pcm.Length); w.Write(pcm);
        w.Flush();
        return wav.ToArray();
    }
}
