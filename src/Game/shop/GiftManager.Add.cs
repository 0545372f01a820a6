using Game.Data;

namespace Game.Shop;

// Putting a package into the box and showing one.
public sealed partial class GiftManager
{
    /// <summary>
    /// Puts a package into the box and writes the box at once, even after a fatal error, so a package paid for is
    /// never lost. Before the box was read the package is held and merged into it once it is.
    /// </summary>
    public void AddPackage(GiftPackage package)
    {
        _addNotice?.Init(AddedTitle);
        if (_data is null)
        {
            _held.Add(package);
            Version++;
            return;
        }
        var box = GiftBoxText.Read(_data);
        box._packages.Add(package);
        _data = GiftBoxText.Write(box);
        if (_holds == 0) UDsL.Current.PresentUpdate(_data);
        Changed(box._packages.Count);
    }

    /// <summary>The package with <paramref name="id"/>, for the viewer; null when the box holds none.</summary>
    public GiftPackage? OpenPackage(int id) => Find(id);
}
