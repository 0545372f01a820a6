/*
 * Checks that SkillSlotLook.Outline maps each listed grade to its exact outline colour.
 */
using Engine.Core;
using Game.Gear;
using Game.Gear.Skills;

namespace Game.Tests.Gear.Skills;

public sealed class SkillSlotLookTests
{
    /// <summary>
    /// Rare and God expect zero in all four channels, alpha included, so their outline is invisible
    /// rather than black.
    /// </summary>
    [Theory]
    [InlineData(Grade.Magic, 0.2392157f, 0.9882354f, 0.0156863f, 1f)]
    [InlineData(Grade.Epic, 1f, 0.0039216f, 0.9367695f, 1f)]
    [InlineData(Grade.Unique, 1f, 0.8712591f, 0.0039216f, 1f)]
    [InlineData(Grade.Legend, 1f, 0.4506710f, 0.0039216f, 1f)]
    [InlineData(Grade.Rare, 0f, 0f, 0f, 0f)]
    [InlineData(Grade.God, 0f, 0f, 0f, 0f)]
    public void The_outline_takes_the_grade_colour_and_grades_without_one_are_clear(Grade grade, float r, float g, float b, float a) =>
        Assert.Equal(new Color(r, g, b, a), SkillSlotLook.Outline(grade));
}
