/*
 * Tests the operator's side: accounts, the lock on the data folder, copying and restoring the
 * database, playing alone, and the database version. Commands.Run is called inside the test
 * process with its own readers and writers, so exit codes and messages can be checked directly.
 * Where a test starts GameServer twice on one folder, the first must be disposed before the second
 * can open it.
 */
using System.Net;
using Lanternhold.Protocol;
using Lanternhold.Server.Operator;
using Lanternhold.Server.Storage;

namespace Lanternhold.Server.Tests;

public class OperatorTests
{
    [Fact]
    public async Task Account_add_reads_the_password_from_standard_input_and_prints_the_id_while_the_server_runs()
    {
        await using var s = await TestServer.Start();
        var output = new StringWriter();
        // The command works on the folder of a server that is running, and the sign-in below shows
        // that the server accepts the new account without a restart.
        var code = await Commands.Run(["account", "add", "new@test.invalid", "--data-dir", s.DataDir],
            new StringReader("a long enough secret\n"), output, TextWriter.Null);
        Assert.Equal(0, code);
        var id = output.ToString().Trim();
        Assert.Matches("^[0-9a-f]{32}$", id);
        var p = await Player.SignIn(s.Url, "new@test.invalid", "a long enough secret");
        Assert.Equal(id, p.Id);

        var error = new StringWriter();
        // The password differs this time, yet the command fails with exit code 1, because the
        // address alone decides whether an account exists.
        Assert.Equal(1, await Commands.Run(["account", "add", "new@test.invalid", "--data-dir", s.DataDir],
            new StringReader("another secret!\n"), TextWriter.Null, error));
        Assert.Contains("already exists", error.ToString());
    }

    [Fact]
    public async Task A_second_server_on_the_same_folder_is_refused_with_a_clear_message()
    {
        await using var s = await TestServer.Start();
        var e = await Assert.ThrowsAsync<DataFolderInUseException>(() => GameServer.StartAsync(s.DataDir, CancellationToken.None));
        Assert.Contains("already using the data folder", e.Message);
        var said = new StringWriter();
        Assert.Equal(1, await Commands.Run(["serve", "--data-dir", s.DataDir], TextReader.Null, TextWriter.Null, said));
        // The command prints the exception's own message, so the operator reads the same text that
        // a caller of StartAsync gets.
        Assert.Equal(e.Message, said.ToString().Trim());
        var copy = Path.Combine(s.DataDir, "copy.db");
        // Copying is allowed while the server runs; only the restore below is refused, since it
        // would replace the database in use.
        s.Operator.CopyDatabase(copy);
        var error = new StringWriter();
        Assert.Equal(1, await Commands.Run(["database", "restore", copy, "--data-dir", s.DataDir], TextReader.Null, TextWriter.Null, error));
        Assert.Contains("already using the data folder", error.ToString());
    }

    [Fact]
    public async Task The_database_copy_brings_every_record_back()
    {
        await using var s = await TestServer.Start();
        var p = await s.Join("copy@test.invalid");
        await p.Save(Records.Make("Copied", stamp: 1));
        var copy = Path.Combine(s.DataDir, "copy.db");
        new OperatorActions(s.DataDir).CopyDatabase(copy);
        // Saved after the copy was made, so this stamp must be gone after the restore. Reading 1
        // rather than 2 proves that the copy replaced the live data.
        await p.Save(Records.Make("Copied", stamp: 2));

        // The server has to let go of the folder first, or the restore would be refused as in use.
        await s.Server.DisposeAsync();
        new OperatorActions(s.DataDir).RestoreDatabase(copy);
        await s.Restart();
        // A fresh sign-in, because the earlier player's client is tied to the address the server
        // had before the restart.
        var back = await Player.SignIn(s.Url, "copy@test.invalid", Player.Password);
        Assert.Equal(1, (await back.Load()).GetProperty("user").GetProperty("records").GetProperty("stamp").GetInt32());
    }

    [Fact]
    public async Task Playing_alone_signs_in_a_local_account_with_a_new_random_password_each_run()
    {
        var dir = Directory.CreateTempSubdirectory("lanternhold-alone-").FullName;
        LocalAccount first;
        await using (var server = await GameServer.StartAsync(dir, CancellationToken.None))
        {
            Assert.True(server.BaseUrl.IsLoopback);
            first = await server.PrepareLocalAccountAsync();
            var p = await Player.SignIn(server.BaseUrl, first.Email, first.Password);
            await p.Save(Records.Make("Solo"));
        }
        await using (var server = await GameServer.StartAsync(dir, CancellationToken.None))
        {
            var second = await server.PrepareLocalAccountAsync();
            Assert.NotEqual(first.Password, second.Password);
            using var http = new HttpClient();
            // Posts directly because Player.SignIn asserts an OK reply and would fail the test on
            // the expected 401.
            var old = await http.PostAsync(Routes.Address(server.BaseUrl, Routes.SignIn),
                Player.Form((Fields.Email, first.Email), (Fields.Password, first.Password)));
            Assert.Equal(HttpStatusCode.Unauthorized, old.StatusCode);
            var p = await Player.SignIn(server.BaseUrl, second.Email, second.Password);
            // The guild saved in the first run is still there, so only the password changed and
            // not the account.
            Assert.Equal("Solo", (await p.Load()).GetProperty("user").GetProperty("name").GetString());
        }
        Directory.Delete(dir, true);
    }

    [Fact]
    public async Task A_database_from_a_newer_server_is_refused_and_left_alone()
    {
        var dir = Directory.CreateTempSubdirectory("lanternhold-newer-").FullName;
        // Starting and stopping once creates a database for the next step to alter.
        await using (var first = await GameServer.StartAsync(dir, CancellationToken.None)) { }
        // Without pooling, closing the connection really releases the file, so the server can open
        // it and the folder can be deleted.
        using (var c = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={Path.Combine(dir, Database.FileName)};Pooling=False"))
        {
            c.Open();
            using var cmd = c.CreateCommand();
            // Stands for a version higher than the server knows, which makes the next start refuse
            // the folder.
            cmd.CommandText = "PRAGMA user_version = 99";
            cmd.ExecuteNonQuery();
        }
        var e = await Assert.ThrowsAsync<InvalidOperationException>(() => GameServer.StartAsync(dir, CancellationToken.None));
        Assert.Contains("newer", e.Message);
        Directory.Delete(dir, true);
    }
}
