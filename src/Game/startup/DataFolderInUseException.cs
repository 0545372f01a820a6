namespace Game.StartUp;

/// <summary>Another game runs on the app data folder; this one must leave it alone.</summary>
public sealed class DataFolderInUseException(string folder, Exception inner)
    : IOException($"이 데이터 폴더는 이미 실행 중인 다른 게임이 쓰고 있습니다: \"{folder}\". 그 게임을 끈 뒤에 다시 시작해 주세요.", inner)
{
    /// <summary>The folder another game holds.</summary>
    public string Folder { get; } = folder;
}
