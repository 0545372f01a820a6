using Backend.Client;
using Engine.UI;
using Game.StartUp.Analytics;
using Game.Windows;

namespace Game.StartUp.SignIn;

// The start-up sequence's nickname questions and the nickname's creation.
public sealed partial class LoginWindow
{
    /// <summary>Reads the user info, blocking, and tells whether the player has a nickname (or that the read failed).</summary>
    public NicknameState ReadNicknameState()
    {
        var result = Client?.GetUserInfo();
        if (result is not { IsSuccess: true }) return NicknameState.Unknown;
        return string.IsNullOrEmpty((string?)result.Json?["row"]?["nickname"]) ? NicknameState.Missing : NicknameState.Present;
    }

    /// <summary>
    /// Whether the player has no nickname yet. A failed read is not an answer: it is null, so the start-up can
    /// retry instead of treating an existing player as new.
    /// </summary>
    public bool? onNickNameCheckNull() => ReadNicknameState() switch
    {
        NicknameState.Missing => true,
        NicknameState.Present => false,
        _ => null,
    };

    /// <summary>
    /// The start-up's nickname check: with a nickname <paramref name="after"/> gets true; without one the nickname
    /// window opens (its creation lets the start-up go on) and it gets false; a failed read gives false.
    /// </summary>
    public void OnNicknameCheckProto(Action<bool> after)
    {
        switch (ReadNicknameState())
        {
            case NicknameState.Present:
                after(true);
                break;
            case NicknameState.Missing:
                OpenWindow(BackendWIndows.NickName);
                after(false);
                break;
            default:
                after(false);
                break;
        }
    }

    /// <summary>Reads whether the player has a nickname; false when the read failed.</summary>
    public bool OnNicknameCheck(out bool isOn)
    {
        var state = ReadNicknameState();
        isOn = state == NicknameState.Present;
        return state != NicknameState.Unknown;
    }

    /// <summary>
    /// The nickname window's send action: checks the name with the backend and creates it; success closes the
    /// window and lets the start-up go on, every failure hands its message to <paramref name="errorresult"/>.
    /// </summary>
    public void OnCreateNickname(string nickname, Button? sendBtn, Action<string> errorresult)
    {
        if (sendBtn != null) sendBtn.Interactable = false;
        if (string.IsNullOrEmpty(nickname))
        {
            Refuse(sendBtn, errorresult, "이름을 입력하지 않았습니다.");
            return;
        }
        var check = Client?.CheckNicknameDuplication(nickname);
        if (check is not { IsSuccess: true })
        {
            Refuse(sendBtn, errorresult, DuplicateCheckMessage(check));
            return;
        }
        // The rows go with the nickname in one transaction: a crash between the two would leave a player who has a
        // name but nothing to load.
        var created = Client?.CreateNickname(nickname, Manager.UserDataSaveLoader?.NewPlayerRows() ?? []);
        if (created is not { IsSuccess: true })
        {
            if (created is { StatusCode: "409" }) errorresult("이미 사용하고 있는 이름입니다.");
            if (sendBtn != null) sendBtn.Interactable = true;
            return;
        }
        CloseWindow(BackendWIndows.NickName);
        Funnel.instance.EndCreateNickname(nickname, "");
        Manager.isNextCheck = true;
    }

    /// <summary>Only a name the backend reports as taken is "in use"; a check that did not get through says so.</summary>
    internal static string DuplicateCheckMessage(BackendResult? check) => check?.StatusCode switch
    {
        "409" => "이미 사용하고 있는 이름입니다.",
        "400" when check.ErrorCode == ErrorCodes.BadParameter => "사용할 수 없는 이름입니다.",
        _ => "네트워크가 불안정 합니다. 다시 시도해 주세요.",
    };

    private static void Refuse(Button? sendBtn, Action<string> errorresult, string message)
    {
        errorresult(message);
        if (sendBtn != null) sendBtn.Interactable = true;
    }
}
