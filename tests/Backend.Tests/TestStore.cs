using System.Data.Common;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Backend;
using Microsoft.Data.Sqlite;
using Npgsql;

namespace Backend.Tests;

/// <summary>
/// The store the backend tests run on: the embedded SQLite file by default, or with <see cref="StoreVariable"/> set to
/// "postgres", a schema of its own for each test data folder in the PostgreSQL cluster <see cref="PostgresVariable"/>
/// names. A data folder is pointed at its schema by its "server-settings.json", as an operator points a real one.
/// </summary>
internal static class TestStore
{
    public const string StoreVariable = "BACKEND_TEST_STORE";

    public const string PostgresVariable = "BACKEND_TEST_POSTGRES";

    private static readonly HashSet<string> Made = [];

    /// <summary>Whether this run is the PostgreSQL one.</summary>
    public static bool OnPostgres => Environment.GetEnvironmentVariable(StoreVariable) switch
    {
        null or "" or "sqlite" => false,
        "postgres" => true,
        var other => throw new InvalidOperationException($"{StoreVariable} is \"{other}\"; expected \"sqlite\" or \"postgres\"."),
    };

    /// <summary>Points a data folder at this run's store before a backend first opens it there (nothing to do on SQLite).</summary>
    public static void Prepare(string dataFolder)
    {
        if (!OnPostgres) return;
        Directory.CreateDirectory(dataFolder);
        var settings = Path.Combine(dataFolder, LocalBackend.SettingsFileName);
        if (File.Exists(settings)) return;
        File.WriteAllText(settings, new JsonObject { ["store"] = "postgres", ["connectionString"] = SchemaOf(dataFolder) }.ToJsonString());
    }

    /// <summary>An open connection to a data folder's store, to look at or change what the server wrote behind its back.</summary>
    public static DbConnection Connect(string dataFolder)
    {
        DbConnection connection = OnPostgres
            ? new NpgsqlConnection(SchemaOf(dataFolder))
            : new SqliteConnection($"Data Source={Path.Combine(dataFolder, LocalBackend.DatabaseFileName)};Pooling=False");
        connection.Open();
        return connection;
    }

    /// <summary>Runs one statement on a data folder's store; returns its first value.</summary>
    public static object? Scalar(string dataFolder, string sql, params (string Name, object Value)[] parameters)
    {
        using var connection = Connect(dataFolder);
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (var (name, value) in parameters)
        {
            var parameter = command.CreateParameter();
            parameter.ParameterName = name;
            parameter.Value = value;
            command.Parameters.Add(parameter);
        }
        return command.ExecuteScalar();
    }

    /// <summary>The connection string of a data folder's own schema, made on first use.</summary>
    private static string SchemaOf(string dataFolder)
    {
        var server = Environment.GetEnvironmentVariable(PostgresVariable);
        if (string.IsNullOrWhiteSpace(server))
        {
            throw new InvalidOperationException(
                $"The backend tests are to run on PostgreSQL ({StoreVariable}=postgres), but {PostgresVariable} names no server to run them on.");
        }
        var hash = SHA256.HashData(Encoding.UTF8.GetBytes(Path.GetFullPath(dataFolder).TrimEnd(Path.DirectorySeparatorChar)));
        var schema = "t_" + Convert.ToHexString(hash)[..24].ToLowerInvariant();
        lock (Made)
        {
            if (!Made.Contains(schema))
            {
                try
                {
                    using var connection = new NpgsqlConnection(server);
                    connection.Open();
                    using var command = new NpgsqlCommand($"CREATE SCHEMA IF NOT EXISTS {schema}", connection);
                    command.ExecuteNonQuery();
                }
                catch (NpgsqlException e)
                {
                    throw new InvalidOperationException(
                        $"The backend tests on PostgreSQL cannot reach the server {PostgresVariable} names: {e.Message}", e);
                }
                Made.Add(schema);
            }
        }
        // Named after its schema, so a test can find its own server's connections among those of tests running beside it.
        return new NpgsqlConnectionStringBuilder(server) { SearchPath = schema, ApplicationName = schema, Pooling = false }.ConnectionString;
    }
}
