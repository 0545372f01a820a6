using Engine.Core;

namespace Game.Community;

public sealed partial class ChattingManager : Component
{
}
