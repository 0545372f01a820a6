using Backend.Operator;

namespace Backend.Tests;

public sealed class OperatorCommandTests : IDisposable
{
    private readonly TestBackend _backend = new();

    public void Dispose() => _backend.Dispose();

    private string Data => Path.Combine(_backend.Folder, "device-a");

    private (int Code, string Output, string Error) Run(params string[] args)
    {
        var output = new StringWriter();
        var error = new StringWriter();
        var code = OperatorCommands.Run([.. args, "--data", Data, "--defaults", _backend.DefaultsPath], output, error);
        return (code, output.ToString(), error.ToString());
    }

    [Fact]
    public void Operator_settings_reach_the_clients()
    {
        var client = _backend.SignedUp();
        var charts = Path.Combine(_backend.Folder, "charts");
        Directory.CreateDirectory(charts);
        File.WriteAllText(Path.Combine(charts, "DayBonus.json"), """[{"New7_num":"300"}]""");

        Assert.Equal(0, Run("import-charts", charts).Code);
        Assert.Equal(0, Run("publish-version", "1.2.1", "--type", "2").Code);
        Assert.Equal(0, Run("temp-notice", "점검 안내//오늘 밤 점검합니다").Code);

        Assert.Equal("DayBonus", (string)client.GetChartList().Rows[0]!["chartName"]!);
        var version = client.GetLatestVersion().Json!;
        Assert.Equal(("1.2.1", "2"), ((string)version["version"]!, (string)version["type"]!));
        var notice = client.GetTempNotice().Json!;
        Assert.True((bool)notice["isUse"]!);
        Assert.Equal("점검 안내//오늘 밤 점검합니다", (string)notice["contents"]!);

        Assert.Equal(0, Run("temp-notice", "--off").Code);
        Assert.False((bool)client.GetTempNotice().Json!["isUse"]!);
    }

    [Fact]
    public void Maintenance_block_and_player_list_act_on_the_same_database()
    {
        var client = _backend.SignedUp();
        client.CreateNickname("용사1");

        var list = Run("list-players");
        Assert.Contains("용사1", list.Output);
        Assert.Contains(client.DeviceId, list.Output);

        Assert.Equal(0, Run("maintenance", "on").Code);
        Assert.Equal("503", client.GetMyData("Store").StatusCode);
        Assert.Equal(0, Run("maintenance", "off").Code);

        Assert.Equal(0, Run("block-device", client.DeviceId, "--reason", "abuse").Code);
        Assert.Equal("403", client.GetMyData("Store").StatusCode);
    }

    [Theory]
    [InlineData("publish-version", "not-a-version")]
    [InlineData("block-device", "../etc")]
    [InlineData("temp-notice", "no separator")]
    [InlineData("maintenance", "maybe")]
    public void Bad_operator_input_is_refused_with_a_message(string command, string argument)
    {
        var (code, _, error) = Run(command, argument);
        Assert.Equal(1, code);
        Assert.NotEqual("", error.Trim());
    }
}
