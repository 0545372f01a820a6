using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Platform.UI;
using static Game.Shop.GiftManager;

namespace Game.Shop.UI;

/// <summary>One row of the gift box: the package's title and the button that opens the viewer on it.</summary>
public sealed class GiftPackageUI
{
    /// <summary>The row's size.</summary>
    public static readonly Vector2 Size = new(880, 140);

    private readonly GameObject _row;
    private readonly Text _title;

    /// <summary>Builds the hidden row <paramref name="index"/> under <paramref name="list"/>.</summary>
    public GiftPackageUI(Component list, int index, GiftUI viewer)
    {
        var name = "GiftRow" + index;
        var row = UiFactory.Image(name, list, Size, UiStyle.Panel, default, ShapeKind.RoundedRectangle);
        var line = UiKit.Row(row, name + "Line", Size, 20, new Padding(24, 20, 0, 0), alignment: TextAnchor.MiddleLeft);
        _title = UiKit.Body(line, name + "Title", "", new Vector2(600, 100), default, TextAnchor.MiddleLeft);
        var open = UiKit.Button(line, "GiftOpen" + index, "열기", ButtonTone.Primary, size: new Vector2(200, 100));
        open.OnClick.AddListener(() => OpenPackage(viewer));
        _row = row.GameObject;
        _row.SetActive(false);
    }

    /// <summary>The id of the package shown; 0 once the row shows none.</summary>
    public int _id { get; private set; }

    /// <summary>The caption as shown.</summary>
    public string Title => _title.Value;

    /// <summary>Whether the row is shown.</summary>
    public bool Shown => _row.ActiveSelf;

    /// <summary>Shows <paramref name="package"/>.</summary>
    public void InitPackage(GiftPackage package)
    {
        _id = package._id;
        _title.Value = package._title;
        _row.SetActive(true);
    }

    /// <summary>Clears and hides the row.</summary>
    public void RemovePackage()
    {
        _id = 0;
        _title.Value = "";
        _row.SetActive(false);
    }

    /// <summary>The row's button: the viewer on the box's package with this id, when the box still holds it.</summary>
    public void OpenPackage(GiftUI viewer)
    {
        if (GiftManager.Get().OpenPackage(_id) is { } package) viewer.Init(package);
    }
}
