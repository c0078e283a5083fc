using Brushvale.Platform.Hosting;

namespace Brushvale.Platform.Rendering;

public static class GraphicsEngineExtensions
{
    extension(Engine engine)
    {
        /// <summary>The engine's rendering state: screen size, cameras, draw list.</summary>
        public Graphics Graphics => Graphics.Of(engine);
    }
}
