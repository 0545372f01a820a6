using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Platform.UI;

namespace Game.Community.UI;

/// <summary>The leave panel: leaving the chat holds for the rest of the run, so the player confirms it.</summary>
public sealed class ChattingLeave : Component
{
    /// <summary>Builds the hidden panel on <paramref name="canvas"/>.</summary>
    public static ChattingLeave Create(Component canvas)
    {
        var root = UiFactory.Node("ChatLeave", canvas, Vector2.Zero);
        root.Stretch();
        var panel = root.GameObject.AddComponent<ChattingLeave>();
        var parts = UiKit.Message(root, "ChatLeave", ChatTexts.Title, ChatTexts.LeaveQuestion, "나가기", ButtonTone.Primary);
        parts.Dim.Color = UiStyle.Dim;
        parts.Button.OnClick.AddListener(panel.ChatLeave);
        UiKit.CloseButton(parts.Frame, "ChatLeaveClose").OnClick.AddListener(() => root.GameObject.SetActive(false));
        root.GameObject.SetActive(false);
        return panel;
    }

    /// <summary>The player leaves the chat.</summary>
    public void ChatLeave()
    {
        ChattingManager.instance.OnLeaveChannel();
        GameObject.SetActive(false);
    }
}
