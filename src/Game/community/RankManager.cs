namespace Game.Community;

public sealed partial class RankManager
{
}
