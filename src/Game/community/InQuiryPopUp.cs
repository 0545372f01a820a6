using Game.Data.UI;

namespace Game.Community;

public sealed partial class InQuiryPopUp : BackendUIBase
{
}
