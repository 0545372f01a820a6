namespace Game.Shop;

// A purchase's grant writes its package with the rest of its delivery in one transaction, not on its own.
public sealed partial class GiftManager
{
    private int _holds;

    /// <summary>
    /// Until the handle is disposed, packages added go into the box in memory only; the holder writes the box (its
    /// <see cref="StoredText"/>) in a transaction of its own.
    /// </summary>
    public IDisposable HoldWrites()
    {
        _holds++;
        return new Hold(this);
    }

    private sealed class Hold(GiftManager box) : IDisposable
    {
        private bool _released;

        public void Dispose()
        {
            if (_released) return;
            _released = true;
            box._holds--;
        }
    }
}
