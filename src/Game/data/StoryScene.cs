using System.Numerics;
using Engine.Core;
using Engine.Scenes;
using Engine.UI;
using Game.Platform.UI;

namespace Game.Data;

/// <summary>
/// The intro story's scene, loaded over the title for a new player. Until the story itself is written it is
/// one page the player skips; skipping reports the story's end and unloads the scene.
/// </summary>
public sealed class StoryScene : Scene
{
    /// <inheritdoc/>
    protected override void Build()
    {
        // Below the service windows (20), so the nickname window shows over the story.
        var canvas = UiFactory.Canvas("StoryCanvas", 10);
        UiFactory.Image("StoryPage", canvas, Vector2.Zero, UiStyle.Background).RectTransform.Stretch();
        UiKit.Body(canvas, "StoryText", "먼 옛날, 세계는 끝없는 어둠에 잠겼습니다.\n\n한 명의 용사가 길을 나섭니다.",
            new Vector2(900, 400), new Vector2(0, 300));
        var skip = UiKit.Button(canvas, "StorySkip", "건너뛰기", ButtonTone.Secondary, new Vector2(300, -800));
        skip.OnClick.AddListener(Skip);
    }

    /// <summary>Ends the story: reported as skipped, and the scene unloaded.</summary>
    public static void Skip()
    {
        Funnel.instance?.EndScene(true);
        SceneManager.UnloadSceneAsync(BackendManager.StorySceneName);
    }
}
