using Brushvale.Platform.Hosting;

namespace Brushvale.Platform.Physics2D;

public static class Physics2DEngineExtensions
{
    extension(Engine engine)
    {
        /// <summary>The engine's 2D physics: gravity and queries.</summary>
        public PhysicsWorld2D Physics2D => PhysicsWorld2D.Of(engine);
    }
}
