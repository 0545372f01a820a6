using Backend;
using Game.Battle.UI.Banners;
using Game.Data;
using Game.Platform;

namespace Game.Community;

// A day's claim. The reward is granted first and the day recorded as claimed only once the grant went through;
// both are recorded in the same frame, so the next save writes them in one transaction and a failure or a crash
// in between can neither lose the reward nor pay it twice.
public sealed partial class Attendance
{
    /// <summary>The board of <paramref name="board"/> (0 the 7-day, 1 the 15-day); null for another number.</summary>
    public int[]? BoardOf(int board) => board switch { 0 => NewBoard, 1 => RepeatBoard, _ => null };

    /// <summary>
    /// Claims day <paramref name="day"/> of board <paramref name="board"/>: grants its "DayBonus" reward by name
    /// on a newly opened received banner, marks the day claimed, records the board and asks for a save. False, with
    /// nothing granted or recorded, when the day is not claimable or has no reward the game grants.
    /// </summary>
    public bool Claim(int board, int day)
    {
        if (BoardOf(board) is not { } days || day < 0 || day >= days.Length || days[day] != Reached) return false;
        var reward = GetBonus(board, day).Split('|');
        var problem = reward.Length == 2 ? RewardNames.Problem(reward[0], reward[1]) : "no reward";
        if (problem is not null)
        {
            DevLog.Write($"attendance day {day + 1} of board {board}: {problem}");
            return false;
        }
        // The banner belongs to the field's HUD; a claim elsewhere pays without listing.
        GameContext.Current.TryRegistered<IngameItemNotice>()?.Init();
        GiftConvertManager.instance.GetGift(reward[0], reward[1]);
        CheckAttendanceUI(board, day);
        GameContext.Current.TryRegistered<GrowthUpdater>()?.OnValueChanged(true);
        return true;
    }

    /// <summary>Marks day <paramref name="number"/> of board <paramref name="typeNumber"/> claimed and records that board; another board number does nothing.</summary>
    public void CheckAttendanceUI(int typeNumber, int number)
    {
        if (BoardOf(typeNumber) is not { } days) return;
        days[number] = Claimed;
        Version++;
        RecordBoard(typeNumber == 0 ? NewBoardColumn : RepeatBoardColumn, days);
    }
}
