using Game.Windows.UI;

namespace Game.Community;

public sealed partial class PostWindow : BackendUIBase
{
}
