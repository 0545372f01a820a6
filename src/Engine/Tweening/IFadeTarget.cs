namespace Engine.Tweening;

/// <summary>Something with an alpha a fade tween can move (sprites; UI images, texts and groups).</summary>
public interface IFadeTarget
{
    /// <summary>Opacity from 0 to 1.</summary>
    float Alpha { get; set; }
}
