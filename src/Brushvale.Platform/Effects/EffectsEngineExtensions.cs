/*
 * Lets callers write engine.Pool for ObjectPool.Of, which gets or creates that engine's pool.
 */
using Brushvale.Platform.Hosting;

namespace Brushvale.Platform.Effects;

public static class EffectsEngineExtensions
{
    extension(Engine engine)
    {
        /// <summary>The engine's object pool.</summary>
        public ObjectPool Pool => ObjectPool.Of(engine);
    }
}
