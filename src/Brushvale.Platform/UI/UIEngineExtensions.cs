using Brushvale.Platform.Hosting;

namespace Brushvale.Platform.UI;

public static class UIEngineExtensions
{
    extension(Engine engine)
    {
        /// <summary>The engine's interface state: default font, raycasts, pointer routing.</summary>
        public UISystem UI => UISystem.Of(engine);
    }
}
