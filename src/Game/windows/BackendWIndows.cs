namespace Game.Windows;

/// <summary>The service windows by kind: each kind has at most one window and one opening button.</summary>
public enum BackendWIndows
{
    /// <summary>The notice board.</summary>
    Notice = 0,
    /// <summary>The mailbox.</summary>
    Post = 1,
    /// <summary>The leaderboards.</summary>
    Rank = 2,
    /// <summary>The events.</summary>
    Event = 3,
    /// <summary>The guild.</summary>
    Guild = 4,
    /// <summary>The coupon entry.</summary>
    Coupon = 5,
    /// <summary>The chat.</summary>
    ChatBeta = 6,
    /// <summary>The nickname window at first sign-in.</summary>
    NickName = 7,
    /// <summary>The temporary notice.</summary>
    TempNotice = 8,
    /// <summary>The card pick.</summary>
    PickCard = 9,
    /// <summary>The generic popup.</summary>
    Popup = 10,
    /// <summary>The loading cover.</summary>
    LoadingUI = 11,
    /// <summary>The forced-update window.</summary>
    VersionCheck = 12,
    /// <summary>The attendance boards.</summary>
    Attendance = 13,
    /// <summary>The settings.</summary>
    Setup = 14,
    /// <summary>The slide-in menu.</summary>
    Menu = 15,
    /// <summary>The privacy consent.</summary>
    privacy = 16,
    /// <summary>The terms of use.</summary>
    TermsofUse = 17,
    /// <summary>The power-saving screen.</summary>
    PowerSave = 18,
    /// <summary>The one-to-one inquiries.</summary>
    Inquiry = 19,
    /// <summary>The lost-connection window.</summary>
    NetworkError = 20,
    /// <summary>The maintenance notice.</summary>
    MaintenancePopup = 21,
    /// <summary>The offline reward.</summary>
    Offline = 22,
    /// <summary>The account withdrawal.</summary>
    SignOut = 23,
    /// <summary>The sign-in help popup.</summary>
    LoginAnswerPopup = 24,
    /// <summary>The gift box.</summary>
    Gift = 25,
    /// <summary>The collection.</summary>
    Collection = 26,
    /// <summary>The achievements.</summary>
    Archive = 27,
}
