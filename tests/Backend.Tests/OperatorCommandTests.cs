/*
 * Runs the operator's command line against the database a test client is using, and checks the
 * effect through that client's answers. Run and RunIn call OperatorCommands in the test process
 * and capture its exit code, output and error text. Success is exit code 0; a refusal is 1 with a
 * message on the error writer. Only the last test starts the tool as a separate process, because
 * the working folder matters there.
 */
using System.Diagnostics;
using Backend.Operator;

namespace Backend.Tests;

public sealed class OperatorCommandTests : IDisposable
{
    private readonly TestBackend _backend = new();

    public void Dispose() => _backend.Dispose();

    /// <summary>
    /// Must be the folder holding the test backend's own database, since the tests expect commands
    /// run here to change what its client sees.
    /// </summary>
    private string Data => Path.Combine(_backend.Folder, "device-a");

    private (int Code, string Output, string Error) Run(params string[] args) => RunIn(Data, args);

    /// <summary>
    /// Appends the data folder and defaults file after the given arguments, so a test case states
    /// only the command and what belongs to it.
    /// </summary>
    private (int Code, string Output, string Error) RunIn(string data, params string[] args)
    {
        var output = new StringWriter();
        var error = new StringWriter();
        var code = OperatorCommands.Run([.. args, "--data", data, "--defaults", _backend.DefaultsPath], output, error);
        return (code, output.ToString(), error.ToString());
    }

    [Fact]
    public void Operator_settings_reach_the_clients()
    {
        var client = _backend.SignedUp();
        var charts = Path.Combine(_backend.Folder, "charts");
        Directory.CreateDirectory(charts);
        // The file name without its extension becomes the chart name the client lists.
        File.WriteAllText(Path.Combine(charts, "DayBonus.json"), """[{"New7_num":"300"}]""");

        Assert.Equal(0, Run("import-charts", charts).Code);
        Assert.Equal(0, Run("publish-version", "1.2.1", "--type", "2").Code);
        // The text needs the "//" separator; a notice without it is among the refused inputs
        // further down.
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
        // Operators see the public form of the device ID, which is also what block-device takes;
        // the raw ID must not appear in the list.
        Assert.Contains(Backend.Client.DeviceToken.PublicId(client.DeviceId), list.Output);
        Assert.DoesNotContain(client.DeviceId, list.Output);

        Assert.Equal(0, Run("maintenance", "on").Code);
        Assert.Equal("503", client.GetMyData("Store").StatusCode);
        // Maintenance has to end before the block is tested, or a 503 could hide the 403 expected
        // from the block.
        Assert.Equal(0, Run("maintenance", "off").Code);

        Assert.Equal(0, Run("block-device", Backend.Client.DeviceToken.PublicId(client.DeviceId), "--reason", "abuse").Code);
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

    [Fact]
    public void A_chart_that_breaks_the_rules_is_refused_by_chart_row_and_column_and_nothing_is_published()
    {
        var client = _backend.SignedUp();
        var charts = Path.Combine(_backend.Folder, "charts");
        Directory.CreateDirectory(charts);
        File.WriteAllText(Path.Combine(charts, "Stage.json"), """[{"hp":"100"}]""");
        Assert.Equal(0, Run("import-charts", charts).Code);
        // Kept as JSON text, so the comparison at the end notices a change in any listed field,
        // not just in the number of charts.
        var published = client.GetChartList().Rows.ToJsonString();

        File.WriteAllText(Path.Combine(charts, "Stage.json"), """[{"hp":"150"}]""");
        // Row 0 holds the text "300" and row 1 the bare number 300, so the error names row 1,
        // counting from zero. The changed Stage chart is valid by itself, but it must stay
        // unpublished too, because one bad chart refuses the whole import.
        File.WriteAllText(Path.Combine(charts, "DayBonus.json"), """[{"New7_num":"300"},{"New7_num":300}]""");
        var (code, _, error) = Run("import-charts", charts);

        Assert.Equal(1, code);
        Assert.Contains("Chart \"DayBonus\" row 1 column \"New7_num\"", error);
        Assert.Equal(published, client.GetChartList().Rows.ToJsonString());
    }

    [Theory]
    [InlineData("import-charts", ".")]
    [InlineData("publish-version", "1.2.1")]
    [InlineData("maintenance", "on")]
    [InlineData("temp-notice", "점검//오늘")]
    [InlineData("block-device", "device")]
    [InlineData("list-players")]
    [InlineData("chat-reports")]
    public void Every_command_refuses_a_data_folder_without_the_game_database_and_creates_nothing(params string[] args)
    {
        // Two ways to point at the wrong place: a folder that doesn't exist must not be created,
        // and one that exists but is empty must stay empty.
        var missing = Path.Combine(_backend.Folder, "typo");
        var empty = Path.Combine(_backend.Folder, "empty");
        Directory.CreateDirectory(empty);

        foreach (var folder in new[] { missing, empty })
        {
            var (code, _, error) = RunIn(folder, args);

            Assert.Equal(1, code);
            Assert.Contains($"No game data in \"{folder}\"", error);
        }
        Assert.False(Directory.Exists(missing));
        Assert.Empty(Directory.EnumerateFileSystemEntries(empty));
    }

    [Theory]
    [InlineData("frobnicate", "Unknown command \"frobnicate\"")]
    [InlineData(null, "Name a command")]
    public void A_missing_or_unknown_command_lists_the_commands(string? command, string message)
    {
        // A null case stands for no command at all; Run still adds its two options, so the tool
        // sees options only.
        var (code, _, error) = Run(command is null ? [] : [command]);

        Assert.Equal(1, code);
        Assert.Contains(message, error);
        foreach (var name in new[] { "import-charts", "publish-version", "maintenance", "temp-notice", "block-device", "list-players" })
            Assert.Contains(name, error);
    }

    [Fact]
    public async Task The_new_player_defaults_are_found_from_any_working_folder()
    {
        _backend.SignedUp().CreateNickname("용사1");
        var elsewhere = Path.Combine(_backend.Folder, "elsewhere");
        Directory.CreateDirectory(elsewhere);
        // Starts in an unrelated folder and without --defaults, so the tool has to find the
        // defaults file without help from the working folder. DOTNET_HOST_PATH names the running
        // dotnet host when it is set; otherwise dotnet is looked up on the PATH.
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            WorkingDirectory = elsewhere,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var arg in new[] { Path.Combine(AppContext.BaseDirectory, "Backend.dll"), "list-players", "--data", Data }) start.ArgumentList.Add(arg);

        using var tool = Process.Start(start)!;
        // Reading of standard output begins before standard error is awaited, so the child can't
        // stall on a full pipe that nobody is emptying.
        var output = tool.StandardOutput.ReadToEndAsync();
        var error = await tool.StandardError.ReadToEndAsync();
        await tool.WaitForExitAsync();

        Assert.True(tool.ExitCode == 0, error);
        Assert.Contains("용사1", await output);
    }
}
