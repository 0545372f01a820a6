using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.UI;
using Game.Platform.UI;

namespace Game.Tests.Platform.UI;

public sealed class UiKitTests
{
    private readonly HeadlessHost _host = new();
    private readonly Canvas _canvas = UiFactory.Canvas("Canvas");

    private static Rect Of(Component c) => c.GetComponent<RectTransform>()!.WorldRect;

    private static void AssertInside(Rect outer, Rect inner)
    {
        Assert.InRange(inner.X, outer.X - 0.01f, outer.XMax);
        Assert.InRange(inner.XMax, outer.X, outer.XMax + 0.01f);
        Assert.InRange(inner.Y, outer.Y - 0.01f, outer.YMax);
        Assert.InRange(inner.YMax, outer.Y, outer.YMax + 0.01f);
    }

    [Fact]
    public void A_message_window_keeps_its_title_bar_on_top_and_its_text_and_button_inside_the_body()
    {
        var parts = UiKit.Message(_canvas, "Msg", "제목", "본문", "확인", ButtonTone.Primary);
        _host.Step();

        var panel = parts.Frame.Panel.WorldRect;
        var bar = parts.Frame.Title.RectTransform.Parent!.WorldRect;
        var body = parts.Frame.Body.WorldRect;
        AssertInside(panel, bar);
        Assert.Equal(panel.YMax - UiStyle.RimWidth, bar.YMax, 2);
        Assert.True(body.YMax <= bar.Y, "the body starts under the title bar");
        AssertInside(body, Of(parts.Info));
        AssertInside(body, Of(parts.Button));
        Assert.True(Of(parts.Button).YMax <= Of(parts.Info).Y, "the button sits under the text");
    }

    [Fact]
    public void A_button_shows_its_lip_below_its_face_and_takes_presses_on_the_face_only()
    {
        var button = UiKit.Button(_canvas, "Go", "시작", ButtonTone.Danger, new Vector2(0, -200));
        _host.Step();

        var face = Of(button);
        var lip = Of(GameObject.Find("GoLip")!.GetComponent<RectTransform>()!);
        Assert.Equal(face.Y - UiStyle.ButtonLip, lip.Y, 2);
        Assert.Equal(face.Width, lip.Width, 2);
        Assert.False(GameObject.Find("GoLip")!.GetComponent<Image>()!.RaycastTarget);
        Assert.Equal(UiStyle.Danger, ((Image)button.TargetGraphic!).Color);
        Assert.Equal("시작", button.GetComponentInChildren<Text>()!.Value);
    }

    [Fact]
    public void The_close_button_sits_inside_the_right_end_of_the_title_bar()
    {
        var frame = UiKit.Window(_canvas, "Mail", new Vector2(900, 700), "우편함");
        var close = UiKit.CloseButton(frame, "MailClose");
        _host.Step();

        var bar = frame.Title.RectTransform.Parent!.WorldRect;
        AssertInside(bar, Of(close));
        Assert.True(Of(close).Center.X > bar.Center.X);
    }

    [Fact]
    public void A_red_dot_hangs_on_the_upper_right_corner_of_what_it_is_put_on()
    {
        var target = UiFactory.Node("Target", _canvas, new Vector2(200, 100));
        var dot = UiKit.Badge(target);
        _host.Step();

        var corner = new Vector2(target.WorldRect.XMax, target.WorldRect.YMax);
        Assert.Equal(corner, dot.WorldRect.Center);
    }
}
