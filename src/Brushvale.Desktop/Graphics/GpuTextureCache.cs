using Microsoft.Xna.Framework.Graphics;
using PlatformTexture = Brushvale.Platform.Rendering.Texture2D;
using TextureFormat = Brushvale.Platform.Rendering.TextureFormat;
using XnaTexture = Microsoft.Xna.Framework.Graphics.Texture2D;

namespace Brushvale.Desktop.Graphics;

/// <summary>
/// The GPU copies of the platform's CPU textures. A copy is uploaded when first drawn and again
/// whenever the texture's version moves. GPU rows are stored in the CPU order (row 0 = bottom of
/// the picture), so an RGBA32 upload is one block copy and the drawing flips through texture
/// coordinates instead. Art that asked for it lets its CPU pixels go after the upload.
/// </summary>
internal sealed class GpuTextureCache : IDisposable
{
    /// <summary>Destroyed textures are looked for this often, in frames.</summary>
    private const int SweepInterval = 60;

    private readonly GraphicsDevice _device;
    private readonly List<WeakReference<PlatformTexture>> _uploaded = new();
    private byte[] _expanded = [];
    private int _framesSinceSweep;

    public GpuTextureCache(GraphicsDevice device)
    {
        _device = device;
    }

    /// <summary>Uploads the texture if its GPU copy is missing or older than its pixels, and returns the copy.</summary>
    public XnaTexture Prepare(PlatformTexture texture)
    {
        var copy = texture.HostResource as GpuCopy;
        bool fresh = false;
        if (copy is null || copy.Texture.Width != texture.Width || copy.Texture.Height != texture.Height)
        {
            copy?.Texture.Dispose();
            copy = new GpuCopy(new XnaTexture(_device, texture.Width, texture.Height, false, SurfaceFormat.Color));
            if (texture.HostResource is null)
                _uploaded.Add(new WeakReference<PlatformTexture>(texture));
            texture.HostResource = copy;
            fresh = true;
        }
        if (copy.UploadedVersion != texture.Version)
        {
            var (firstRow, rowCount) = texture.TakeChangedRows();
            if (!fresh && texture.Format == TextureFormat.RGBA32 && rowCount > 0 && rowCount < texture.Height)
                UploadRows(texture, copy.Texture, firstRow, rowCount);
            else
                Upload(texture, copy.Texture);
            copy.UploadedVersion = texture.Version;
            texture.Uploaded();
        }
        return copy.Texture;
    }

    /// <summary>Frees the GPU copies of destroyed textures; call once a frame.</summary>
    public void EndFrame()
    {
        if (++_framesSinceSweep < SweepInterval)
            return;
        _framesSinceSweep = 0;
        _uploaded.RemoveAll(static reference =>
        {
            if (!reference.TryGetTarget(out PlatformTexture? texture))
                return true; // collected: the GPU copy's finaliser frees it
            if (!texture.IsDestroyed)
                return false;
            (texture.HostResource as GpuCopy)?.Texture.Dispose();
            texture.HostResource = null;
            return true;
        });
    }

    public void Dispose()
    {
        foreach (var reference in _uploaded)
        {
            if (reference.TryGetTarget(out PlatformTexture? texture) && texture.HostResource is GpuCopy copy)
            {
                copy.Texture.Dispose();
                texture.HostResource = null;
            }
        }
        _uploaded.Clear();
    }

    // GPU rows are in CPU order, so a band of rows is one block of the buffer.
    private static void UploadRows(PlatformTexture texture, XnaTexture target, int firstRow, int rowCount)
    {
        int rowBytes = texture.Width * 4;
        target.SetData(0, new Microsoft.Xna.Framework.Rectangle(0, firstRow, texture.Width, rowCount),
            texture.GetRawTextureData(), firstRow * rowBytes, rowCount * rowBytes);
    }

    private void Upload(PlatformTexture texture, XnaTexture target)
    {
        byte[] pixels = texture.GetRawTextureData();
        if (texture.Format == TextureFormat.RGBA32)
        {
            target.SetData(pixels);
            return;
        }

        // The GPU has no three-byte format: widen RGB24 to opaque RGBA.
        int count = texture.Width * texture.Height;
        if (_expanded.Length < count * 4)
            _expanded = new byte[count * 4];
        for (int i = 0, source = 0, destination = 0; i < count; i++, source += 3, destination += 4)
        {
            _expanded[destination] = pixels[source];
            _expanded[destination + 1] = pixels[source + 1];
            _expanded[destination + 2] = pixels[source + 2];
            _expanded[destination + 3] = 255;
        }
        target.SetData(_expanded, 0, count * 4);
    }

    private sealed class GpuCopy(XnaTexture texture)
    {
        public XnaTexture Texture { get; } = texture;
        public int UploadedVersion { get; set; } = -1;
    }
}
