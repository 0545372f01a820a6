using System.Collections;
using Engine.Core;
using Game.Battle.Stage;
using Game.Platform;

namespace Game.Community.UI;

// The send box keeps its focus over a scene change: when the new scene activates, a focused box is let go and,
// after the frame, taken up again, so the player goes on typing where they were.
public sealed partial class ChattingLists
{
    private void KeepFocusOverSceneChanges(bool on)
    {
        // A window shown without the scene router (window tests) sees no scene changes.
        if (GameContext.Current.TryRegistered<StagePlanner>() is not { } planner) return;
        planner.SceneActivating -= Refocus;
        if (on) planner.SceneActivating += Refocus;
    }

    private void Refocus()
    {
        if (chatInputField is not { IsFocused: true } box) return;
        box.DeactivateInputField();
        StartCoroutine(FocusAgain(box));
    }

    private static IEnumerator FocusAgain(Engine.UI.InputField box)
    {
        yield return new WaitForEndOfFrame();
        box.ActivateInputField();
    }
}
