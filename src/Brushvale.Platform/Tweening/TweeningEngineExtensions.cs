using Brushvale.Platform.Hosting;

namespace Brushvale.Platform.Tweening;

public static class TweeningEngineExtensions
{
    extension(Engine engine)
    {
        /// <summary>The engine's tweens and delayed calls.</summary>
        public TweenRunner Tweens => TweenRunner.Of(engine);
    }
}
