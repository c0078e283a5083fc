using Brushvale.Platform.Hosting;
using Brushvale.Platform.Rendering;

namespace Brushvale.Platform.Effects;

/// <summary>Steps the engine's enabled particle systems once a frame, after the tasks, on game time.</summary>
internal sealed class EffectsSystem : IFrameStage
{
    private const int DotSize = 32;

    private readonly List<ParticleSystem> _systems = new();
    private Texture2D? _softDot;

    public static EffectsSystem Of(Engine engine) => engine.GetOrCreateSystem(static e =>
    {
        var effects = new EffectsSystem();
        e.AddFrameStage(effects);
        return effects;
    });

    public FramePhase Phase => FramePhase.AfterTasks;

    /// <summary>A white disc that fades towards its rim, made once per engine.</summary>
    public Texture2D SoftDot => _softDot ??= MakeSoftDot();

    public void Add(ParticleSystem system)
    {
        if (!_systems.Contains(system))
            _systems.Add(system);
    }

    public void Remove(ParticleSystem system) => _systems.Remove(system);

    public void Run(Engine engine)
    {
        float dt = engine.Time.DeltaTime;
        // Index loop: a system may be disabled by code reacting to another.
        for (int i = 0; i < _systems.Count; i++)
            _systems[i].Simulate(dt);
    }

    private static Texture2D MakeSoftDot()
    {
        var dot = new Texture2D(DotSize, DotSize) { Name = "Soft dot", WrapMode = WrapMode.Clamp };
        byte[] pixels = dot.GetRawTextureData();
        float centre = (DotSize - 1) / 2f;
        for (int y = 0; y < DotSize; y++)
        {
            for (int x = 0; x < DotSize; x++)
            {
                float distance = MathF.Sqrt((x - centre) * (x - centre) + (y - centre) * (y - centre)) / (DotSize / 2f);
                float alpha = Math.Clamp(1f - distance, 0f, 1f);
                int i = (x + y * DotSize) * 4;
                pixels[i] = pixels[i + 1] = pixels[i + 2] = 255;
                pixels[i + 3] = (byte)MathF.Round(255f * MathF.Sqrt(alpha));
            }
        }

        dot.Apply();
        return dot;
    }
}
