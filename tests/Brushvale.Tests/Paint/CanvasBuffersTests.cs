/*
 * Pins the rules of the canvas buffer pool: a returned array is handed out again only for exactly
 * its own length, and when too many are kept the oldest returned goes first. Tests tell arrays
 * apart by reference, not by content, and xUnit builds the class anew for each test, so each
 * starts with an empty pool.
 */
using Brushvale.Paint;

namespace Brushvale.Tests.Paint;

public sealed class CanvasBuffersTests
{
    private readonly CanvasBuffers _pool = new();

    [Fact]
    public void AReturnedBuffer_IsRentedAgainOnlyForItsOwnLength()
    {
        var buffer = _pool.Rent(64);
        _pool.Return(buffer);

        Assert.NotSame(buffer, _pool.Rent(48));
        Assert.Equal(48, _pool.Rent(48).Length);
        Assert.Same(buffer, _pool.Rent(64));
        Assert.NotSame(buffer, _pool.Rent(64));
    }

    [Fact]
    public void RentCleared_ZeroesWhatTheLastUserLeft()
    {
        var buffer = _pool.Rent(16);
        buffer.AsSpan().Fill(9);
        _pool.Return(buffer);

        var again = _pool.RentCleared(16);
        Assert.Same(buffer, again);
        Assert.All(again, b => Assert.Equal(0, b));
    }

    [Fact]
    public void BeyondTheLimit_TheOldestReturnedFallsOut()
    {
        var oldest = new byte[8];
        _pool.Return(oldest);
        var others = Enumerable.Range(0, CanvasBuffers.MostKept).Select(_ => new byte[8]).ToList();
        others.ForEach(_pool.Return);

        Assert.Equal(CanvasBuffers.MostKept, _pool.KeptCount);
        // One more rent than the pool keeps, so it is emptied and the last array is new. ToList
        // matters: a lazy query would rent again each time the checks below enumerate it.
        var rented = Enumerable.Range(0, CanvasBuffers.MostKept + 1).Select(_ => _pool.Rent(8)).ToList();
        Assert.DoesNotContain(rented, b => ReferenceEquals(b, oldest));
        Assert.All(others, b => Assert.Contains(rented, r => ReferenceEquals(r, b)));
    }

    [Fact]
    public void ABufferReturnedTwice_GoesToOneRenterOnly()
    {
        var buffer = new byte[32];
        _pool.Return(buffer);
        _pool.Return(buffer);

        Assert.Same(buffer, _pool.Rent(32));
        // A second entry for the same array would let two renters write over each other.
        Assert.NotSame(buffer, _pool.Rent(32));
    }

    [Fact]
    public void TrimTo_KeepsTheBuffersReturnedLast()
    {
        var older = new byte[8];
        var newer = new byte[8];
        var newest = new byte[16];
        _pool.Return(older);
        _pool.Return(newer);
        _pool.Return(newest);

        _pool.TrimTo(2);

        Assert.Equal(2, _pool.KeptCount);
        Assert.Same(newest, _pool.Rent(16));
        Assert.Same(newer, _pool.Rent(8));
        Assert.NotSame(older, _pool.Rent(8));
    }
}
