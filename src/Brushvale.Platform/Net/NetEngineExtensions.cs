using Brushvale.Platform.Hosting;

namespace Brushvale.Platform.Net;

public static class NetEngineExtensions
{
    extension(Engine engine)
    {
        /// <summary>The engine's web requests and bundle cache.</summary>
        public WebRequests Web => WebRequests.Of(engine);
    }
}
