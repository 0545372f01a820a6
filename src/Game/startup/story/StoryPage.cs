using Engine.UI;

namespace Game.StartUp.Story;

/// <summary>One page's pictures: a still backdrop, and the animated elements in showing order.</summary>
/// <param name="Paint">Draws the still backdrop under the page's root.</param>
/// <param name="Elements">Builds the animated elements under the page's root, in showing order.</param>
public sealed record StoryPage(Action<RectTransform> Paint, Func<RectTransform, IEnumerable<StoryLogic>> Elements);
