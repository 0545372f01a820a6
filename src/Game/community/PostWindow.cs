using Game.Data.UI;

namespace Game.Community;

public sealed partial class PostWindow : BackendUIBase
{
}
