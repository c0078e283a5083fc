using System.Numerics;
using Brushvale.Platform.Rendering;
using Brushvale.Platform.Scenes;

namespace Brushvale.Maps;

/// <summary>
/// A creature wandering in its box: it flies straight to a random target, draws the next one
/// when it gets there, and faces the way it flies. Its frames flap while it moves.
/// </summary>
public sealed class BirdAnim : Component
{
    public float minX, maxX, minY, maxY;

    /// <summary>World units a second.</summary>
    public float speed = 1f;

    public Vector3 desPos;
    public SpriteRenderer? body;
    public Sprite[] frames = [];
    public float frameSeconds = 0.15f;

    /// <summary>The sprites face right; a creature drawn facing left flips the other way.</summary>
    public bool facesRight = true;

    private Random _random = new(7);
    private float _frameClock;
    private int _frame;

    public void Seed(int seed) => _random = new Random(seed);

    protected override void Update()
    {
        Vector3 here = Transform.Position;
        var flat = new Vector3(here.X, here.Y, 0f);
        if (Vector3.DistanceSquared(flat, desPos) < 1e-10f)
        {
            desPos = new Vector3(minX + (float)_random.NextDouble() * (maxX - minX), minY + (float)_random.NextDouble() * (maxY - minY), 0f);
        }
        else
        {
            Vector3 to = desPos - flat;
            float step = speed * Time.DeltaTime;
            Vector3 next = to.LengthSquared() <= step * step ? desPos : flat + Vector3.Normalize(to) * step;
            Transform.Position = new Vector3(next.X, next.Y, here.Z);
        }

        bool goingRight = Transform.Position.X < desPos.X;
        if (body is not null)
            body.FlipX = goingRight != facesRight;
        Flap();
    }

    private void Flap()
    {
        if (body is null || frames.Length < 2)
            return;
        _frameClock += Time.DeltaTime;
        if (_frameClock < frameSeconds)
            return;
        _frameClock -= frameSeconds;
        _frame = (_frame + 1) % frames.Length;
        body.Sprite = frames[_frame];
    }
}
