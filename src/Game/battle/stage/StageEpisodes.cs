namespace Game.Battle.Stage;

/// <summary>
/// The title and the description of each episode (grade) of the main stages, indexed by grade; grade 0 holds none.
/// The stage panel, the stage select and the power-saving screen show them through the stage planner.
/// </summary>
public static class StageEpisodes
{
    /// <summary>Episode titles by grade.</summary>
    public static readonly IReadOnlyList<string> Titles = ["", "고요한 초원", "불타는 사막", "얼어붙은 설원"];

    /// <summary>Episode descriptions by grade.</summary>
    public static readonly IReadOnlyList<string> Descriptions =
        ["", "모험이 시작되는 평화로운 초원", "뜨거운 모래바람이 부는 사막", "끝없는 눈보라의 땅"];
}
