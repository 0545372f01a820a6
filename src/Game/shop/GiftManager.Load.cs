using System.Text.Json.Nodes;
using Game.Core.Saving;
using Game.Data;
using Game.Platform;

namespace Game.Shop;

// Loading the box from the start-up read of its row, and reading it again until that succeeds.
public sealed partial class GiftManager
{
    /// <summary>The wait before the box's row is read again after a read that brought no row.</summary>
    public const double RetrySeconds = 10;

    /// <summary>
    /// Loads the box from the reply of the read of the "Present" row (null when the read failed). A row without
    /// "Gift" gets the empty box, written at once; a failed read or a reply without a row leaves the box
    /// unloaded and reads it again later; a stored text that does not read leaves it unloaded with
    /// <see cref="LoadError"/> and is never written over. Once loaded, packages held meanwhile are merged and written.
    /// </summary>
    public void Init(JsonNode? reply)
    {
        if (IsLoaded) return;
        if (reply?["rows"] is not JsonArray { Count: > 0 } rows || rows[0] is not JsonObject row)
        {
            IBackendHost.Current.DebugLog("선물함 읽기 실패: 다시 읽습니다");
            IBackendHost.Current.RunLater(RetrySeconds, () => UDsL.Current.PresentGet(Init));
            return;
        }
        var written = false;
        string text;
        if (row["Gift"] is null)
        {
            text = GiftBoxText.Empty;
            written = true;
        }
        else if (row["Gift"] is JsonValue value && value.TryGetValue<string>(out var stored))
        {
            text = stored;
        }
        else
        {
            Refuse(new SavedRowException("Present", "Gift", "expected the box's text"));
            return;
        }
        Giftbox box;
        try
        {
            box = GiftBoxText.Read(text);
        }
        catch (FormatException error)
        {
            Refuse(error);
            return;
        }
        if (_held.Count > 0)
        {
            box._packages.AddRange(_held);
            _held.Clear();
            text = GiftBoxText.Write(box);
            written = true;
        }
        _data = text;
        LoadError = null;
        if (written) UDsL.Current.PresentUpdate(text);
        Changed(box._packages.Count);
    }

    // The stored box stays as it is: a later version, or a hand on the data, may still read it.
    private void Refuse(FormatException error)
    {
        LoadError = error.Message;
        IBackendHost.Current.DebugLog(error.Message);
    }
}
