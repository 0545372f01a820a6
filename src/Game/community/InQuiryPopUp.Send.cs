using Backend.Client;
using Game.Platform;

namespace Game.Community;

// Sending an inquiry: the interval, the length rule, and the backend's answer.
public sealed partial class InQuiryPopUp
{
    /// <summary>The status line while a send is on its way.</summary>
    public const string Sending = "문의를 등록중입니다. 잠시만 기다려 주세요.";

    /// <summary>The status line of a text under the least length.</summary>
    public const string TooShort = "20글자 이상으로 써주세요.";

    /// <summary>The status line's start on a failed send; the backend's message follows.</summary>
    public const string SendFailed = "문의등록 실패 : ";

    /// <summary>
    /// The send button. Inside ten minutes of the last attempt that passed the interval test it does nothing;
    /// otherwise the attempt counts for the interval even when the text is refused or the send fails.
    /// </summary>
    public void SendQuestion()
    {
        PlayUiSound(22);
        if (!CheckUpdateTimeSend()) return;
        questionSendState!.Value = Sending;
        if (questionContents!.Value.Length < MinContentLength)
        {
            questionSendState.Value = TooShort;
            return;
        }
        // A window without a backend client (a demo scene) keeps its inputs; nothing can go out.
        if (GameContext.Current.TryRegistered<IBackendClient>() is not { } client) return;
        client.SendQuestion(questionType, questionTitle!.Value, questionContents.Value, result =>
        {
            if (!result.IsSuccess)
            {
                questionSendState.Value = SendFailed + result.Message;
                return;
            }
            InitInputText();
            ForceReceiveQuestionBtn();
            isQuiry++;
        });
    }
}
