namespace Brushvale.Platform.Rendering;

/// <summary>
/// The frame's draw commands in drawing order. The storage is kept from frame to frame, so a
/// frame that draws no more than the last one allocates nothing.
/// </summary>
public sealed class DrawList
{
    private DrawCommand[] _commands = new DrawCommand[64];

    public int Count { get; private set; }

    /// <summary>The commands of the frame last built.</summary>
    public ReadOnlySpan<DrawCommand> Commands => _commands.AsSpan(0, Count);

    public ref readonly DrawCommand this[int index]
    {
        get
        {
            if ((uint)index >= (uint)Count)
                throw new ArgumentOutOfRangeException(nameof(index));
            return ref _commands[index];
        }
    }

    internal void Clear()
    {
        // Drop references so destroyed textures and old strings are not held.
        Array.Clear(_commands, 0, Count);
        Count = 0;
    }

    internal ref DrawCommand Add()
    {
        if (Count == _commands.Length)
            Array.Resize(ref _commands, _commands.Length * 2);
        return ref _commands[Count++];
    }
}
