using Game.Windows.UI;

namespace Game.Community;

public sealed partial class InQuiryPopUp : BackendUIBase
{
}
