using System.Numerics;
using Engine.Core;
using Engine.Scenes;
using Engine.UI;
using Game.Platform.UI;
using Game.StartUp.Analytics;
using Game.StartUp.Connection;

namespace Game.StartUp.Story;

/// <summary>
/// The intro story's scene, loaded over the title for a new player: four illustrated pages, each bringing its
/// pictures in one after another, with next and skip buttons. Below the service windows, so the nickname window
/// shows over it.
/// </summary>
public sealed class StoryScene : Scene
{
    /// <summary>The canvas's sorting order, under the service windows' 20.</summary>
    public const int SortingOrder = 10;

    /// <summary>The name of the story's canvas.</summary>
    public const string CanvasName = "StoryCanvas";

    /// <inheritdoc/>
    protected override void Build()
    {
        var canvas = UiFactory.Canvas(CanvasName, SortingOrder);
        var pages = StoryPictures.Pages.Select((page, i) => BuildPage(canvas, page, i)).ToList();
        for (var i = 0; i < pages.Count; i++)
        {
            var page = pages[i];
            if (i + 1 < pages.Count)
            {
                var next = pages[i + 1];
                page.successevent = () =>
                {
                    page.GameObject.SetActive(false);
                    next.GameObject.SetActive(true);
                };
            }
            else page.successevent = page.StoryEnd;
        }
        pages[0].GameObject.SetActive(true);
    }

    /// <summary>Ends the story from outside it (the start-up's auto-pilot): the shown page's skip.</summary>
    public static void Skip()
    {
        if (GameObject.Find(CanvasName)?.GetComponentInChildren<StoryOrder>() is { } page) page.SkipCheckBtn();
        else
        {
            Funnel.instance.EndScene(true);
            SceneManager.UnloadSceneAsync(BackendManager.StorySceneName);
        }
    }

    private static StoryOrder BuildPage(Canvas canvas, StoryPage content, int index)
    {
        var root = UiFactory.Node("StoryPage" + index, canvas, Vector2.Zero);
        root.Stretch();
        root.GameObject.SetActive(false);
        var page = root.GameObject.AddComponent<StoryOrder>();
        content.Paint(root);
        foreach (var element in content.Elements(root))
        {
            element.GameObject.SetActive(false);
            page.storyObject.Add(element);
        }
        var buttons = UiKit.Row(root, "StoryButtons" + index, new Vector2(820, 120), 220, position: new Vector2(0, -820));
        var skip = UiKit.Button(buttons, "StorySkip" + index, "건너뛰기", ButtonTone.Secondary, size: new Vector2(300, 120));
        skip.OnClick.AddListener(page.SkipCheckBtn);
        var next = UiKit.Button(buttons, "StoryNext" + index, "다음", ButtonTone.Primary, size: new Vector2(300, 120));
        next.OnClick.AddListener(page.NextBtn);
        return page;
    }
}
