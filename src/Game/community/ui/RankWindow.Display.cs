using System.Collections;
using Engine.Core;
using Game.Community.Ranks;
using Game.Platform;

namespace Game.Community.UI;

// The routines of the window: the display of one board spread over frames, the refresh sequence and the countdown.
public sealed partial class RankWindow
{
    private static readonly WaitForSeconds w = new(1);
    private Coroutine? _ccc, _rankupdate, _ranktimer;

    /// <summary>Displays board <paramref name="board"/> anew, stopping a display still running.</summary>
    public void LoadLocalRankList(int board)
    {
        StopCoroutine(_ccc);
        _ccc = StartCoroutine(InitCorcoutine(board));
    }

    /// <summary>The refresh sequence: "갱신중입니다." for a few seconds, the selected board again, the countdown anew.</summary>
    public void UpdateRanking()
    {
        StopCoroutine(_rankupdate);
        _rankupdate = StartCoroutine(Refresh());
    }

    /// <summary>Styles a row by its rank: the top three get their colour, size, background and medal.</summary>
    public static void CompareMedal(RankObject row, string rank)
    {
        var r = int.TryParse(rank, out var n) && n is >= 1 and <= 3 ? n : 0;
        row.SetMedal(RankTexts.fontColors[r], RankTexts.fontsizes[r], RankTexts.medalPanelImg[r], r == 0 ? null : RankTexts.medalImg[r]);
    }

    // Every step waits a frame, so a full board trickles in while the window stays responsive.
    private IEnumerator InitCorcoutine(int board)
    {
        helppannel!.SetActive(true);
        yield return null;
        foreach (var row in rankObjects)
        {
            if (!row.GameObject.ActiveSelf) continue;
            row.GameObject.SetActive(false);
            yield return null;
        }
        helppannel.SetActive(false);
        yield return null;
        var mark = RankTexts.Marks[board];
        if (RankManager.Current.Board(board) is not { } tab)
        {
            myrank!.SetRank("", "", "", "", mark);
            yield break;
        }
        if (tab.myrank is { } mine)
        {
            var (score, extra) = RankEntryText.Decode(board, mine);
            myrank!.SetRank(score, mine.nickname, mine.rank, extra, mark);
        }
        else
        {
            myrank!.SetRank("0", Nickname(), RankTexts.NoRank, "", mark);
        }
        yield return null;
        for (var i = 0; i < tab.ranklists.Count; i++)
        {
            var entry = tab.ranklists[i];
            if (i >= rankObjects.Count)
            {
                yield return null;
                continue;
            }
            var row = rankObjects[i];
            row.GameObject.Transform.SetSiblingIndex(i);
            yield return null;
            row.GameObject.SetActive(true);
            yield return null;
            var (score, extra) = RankEntryText.Decode(board, entry);
            row.SetRank(score, entry.nickname, entry.rank, extra, mark);
            yield return null;
            CompareMedal(row, entry.rank);
            yield return null;
        }
    }

    private IEnumerator Refresh()
    {
        time_text!.Value = RankTexts.reconnect;
        yield return w;
        yield return w;
        yield return w;
        LoadLocalRankList(currentx);
        yield return w;
        reRankTimeSec = SecondsToRefresh();
    }

    private IEnumerator UpdateRankTime()
    {
        while (true)
        {
            yield return new WaitUntil(() => reRankTimeSec > 0);
            reRankTimeSec--;
            time_text!.Value = RankTexts.Countdown(reRankTimeSec);
            yield return w;
            if (reRankTimeSec == 0) time_text.Value = RankTexts.reconnect;
        }
    }

    // A run without a backend client (a demo screen) shows the own row without a name.
    private static string Nickname() => GameContext.Current.TryRegistered<Backend.Client.IBackendClient>()?.Nickname ?? "";
}
