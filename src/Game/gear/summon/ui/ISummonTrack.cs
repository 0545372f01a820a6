using System.Numerics;
using Engine.Core;
using Game.Core.Values;
using Game.Growth.Guide;

namespace Game.Gear.Summon.UI;

/// <summary>
/// What one summon tab draws through: its prices, balances and draws on one track of the summon model. The drawn
/// items reach the tab as entry indices, one per item, in draw order.
/// </summary>
public interface ISummonTrack
{
    /// <summary>The track's name in object names ("Weapon", "Armor", "Acc", "Skill").</summary>
    string Key { get; }

    /// <summary>The guide-quest kinds each shown batch counts its items toward.</summary>
    IReadOnlyList<GuideData.GuideType> Quests { get; }

    /// <summary>The entries the grids show, one per item a draw can give, in display order.</summary>
    int EntryCount { get; }

    /// <summary>Whether the track can be paid with tickets.</summary>
    bool HasTickets { get; }

    /// <summary>Least seconds from one batch's result to the next batch of a run.</summary>
    double Delay { get; }

    /// <summary>The gems from which the gem mode opens.</summary>
    ulong OpenGemsAt { get; }

    /// <summary>The gem price of a summon of <paramref name="count"/> draws; null for another count.</summary>
    ulong? GemPrice(int count);

    /// <summary>The tickets held for this track.</summary>
    ulong Tickets { get; }

    /// <summary>The ad draws left today.</summary>
    int AdsLeft { get; }

    /// <summary>The level rewards (or reward draws) waiting to be claimed.</summary>
    int Rewards { get; }

    /// <summary>Told the entry index of each item drawn or claimed, during the draw or the claim.</summary>
    Action<int> Tally { set; }

    /// <summary>Summons for gems; false, with nothing spent and nothing told, when refused.</summary>
    bool DrawWithGems(int count);

    /// <summary>Summons for tickets; false, with nothing spent and nothing told, when refused.</summary>
    bool DrawWithTickets(int count);

    /// <summary>Summons 11 for one ad draw.</summary>
    void DrawWithAd();

    /// <summary>Claims every reward waiting.</summary>
    void Claim();

    /// <summary>The entry of the next level reward the reward cell previews; -1 where the track has no reward cell.</summary>
    int NextRewardEntry { get; }

    /// <summary>Observes the track's level and experience; told them at once.</summary>
    IDisposable SubscribeLevel(ISubscriber<SommonManager.ExpData> subscriber);

    /// <summary>Builds a hidden result cell of the track.</summary>
    SummonCell CreateCell(Component parent, string name, Vector2 size);

    /// <summary>Shows entry <paramref name="entry"/> with its copies in <paramref name="cell"/>, popping it in when asked.</summary>
    void Fill(SummonCell cell, int entry, int count, bool pop);

    /// <summary>The kind the odds screen of the track shows.</summary>
    SommonChanceUI.SommonType OddsKind { get; }
}
