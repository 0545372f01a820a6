using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Battle.UI.Banners;
using Game.Battle.UI.Hud;
using Game.Core.Wallet;
using Game.Platform.UI;
using Color = Engine.Core.Color;

namespace Game.Growth.Guide.UI;

// The panel sits at the left just above the auto-skill switch over the hero's bars, clear of the stage panel above
// and the side buttons at the right; the hands have a canvas of their own over the main menu's screens, whose controls they point at.
public sealed partial class GuideQuestPanel
{
    /// <summary>The panel's canvas: over the HUD, under the field's menus.</summary>
    public const int SortingOrder = 11;

    /// <summary>The hands' canvas: over the main menu's screens, under the quit panel.</summary>
    public const int HandSortingOrder = 14;

    /// <summary>The go button's label.</summary>
    public const string GoLabel = "바로가기";

    /// <summary>The reward button's label.</summary>
    public const string GetLabel = "보상 받기";

    private const float Width = 460;
    private const float Height = 300;
    // Canvas units from the bottom edge: the hero's bars, the battle buttons under them and the auto-skill switch over them.
    private const float FromBottom = FieldHud.BottomCover + 130;
    private static readonly Vector2 ButtonSize = new(200, 96);

    // Gem, gold and blue star, in the order of the manager's reward pictures.
    private static readonly RewardIcon[] RewardPictures =
        [CurrencyIcons.Currencies[(int)Remains.CurrencyType.Gem].Icon, CurrencyIcons.Gold.Icon, CurrencyIcons.Currencies[(int)Remains.CurrencyType.BlueStar].Icon];

    /// <summary>Builds the panel and the hands of the field.</summary>
    public static GuideQuestPanel Build()
    {
        var canvas = UiFactory.Canvas("GuideQuest", SortingOrder);
        var size = new Vector2(Width, Height);
        var face = UiFactory.Image("GuideQuestPanel", canvas, size, UiStyle.Panel.WithAlpha(0.9f), default, ShapeKind.RoundedRectangle);
        face.RectTransform.Place(Vector2.Zero, size, new Vector2(20, FromBottom));
        face.GameObject.SetActive(false);
        var panel = canvas.GameObject.AddComponent<GuideQuestPanel>();
        panel.questPanel = face.GameObject;

        var column = UiKit.Column(face, "GuideQuestLines", size - new Vector2(32, 24), 6, alignment: TextAnchor.UpperLeft);
        panel.id = UiKit.Caption(column, "GuideQuestId", "", new Vector2(Width - 32, 40), alignment: TextAnchor.MiddleLeft);
        panel.id.Color = UiStyle.TitleText;
        panel.title = UiKit.Body(column, "GuideQuestTitle", "", new Vector2(Width - 32, 56), alignment: TextAnchor.MiddleLeft);
        panel.progress = UiKit.Body(column, "GuideQuestProgress", "", new Vector2(Width - 32, 50), alignment: TextAnchor.MiddleLeft);
        var lower = UiKit.Row(column, "GuideQuestLower", new Vector2(Width - 32, ButtonSize.Y + 10), 12, alignment: TextAnchor.MiddleLeft);
        panel.rewardIcon = UiFactory.Image("GuideQuestRewardIcon", lower, new Vector2(56), Color.White);
        panel.rewardIcon.RaycastTarget = false;
        panel.rewardMark = UiFactory.Text("GuideQuestRewardMark", panel.rewardIcon, new Vector2(56), "", 30);
        panel.rewardText = UiKit.Body(lower, "GuideQuestReward", "", new Vector2(150, 56), alignment: TextAnchor.MiddleLeft);
        panel.goButton = UiKit.Button(lower, "GuideQuestGo", GoLabel, ButtonTone.Secondary, size: ButtonSize);
        panel.getButton = UiKit.Button(lower, "GuideQuestGet", GetLabel, ButtonTone.Primary, size: ButtonSize);
        panel.rewardHand = Hand("GuideQuestRewardHand", panel.getButton.Transform.Parent!.GetComponent<RectTransform>()!).GameObject;
        panel.rewardHand.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(0, ButtonSize.Y / 2 + 40);

        var hands = UiFactory.Canvas("GuideHands", HandSortingOrder);
        panel.downHand = Hand("GuideHand", hands);
        return panel;
    }

    // A pointing hand drawn from shapes: a bright disc with a downward mark, taking no presses.
    private static RectTransform Hand(string name, Component parent)
    {
        var hand = UiFactory.Image(name, parent, new Vector2(84), Color.FromBytes(255, 214, 90), default, ShapeKind.Circle);
        hand.RaycastTarget = false;
        var mark = UiFactory.Text(name + "Mark", hand, new Vector2(84), "▼", 44);
        mark.Color = UiStyle.Background;
        mark.RaycastTarget = false;
        hand.GameObject.SetActive(false);
        return hand.RectTransform;
    }
}
