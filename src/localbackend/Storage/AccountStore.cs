using System.Text.Json;
using Quipstrip.LocalBackend.Accounts;

namespace Quipstrip.LocalBackend.Storage;

/// <summary>The accounts, each one JSON document that is read, changed and written in a single transaction.</summary>
sealed class AccountStore(Database database, TimeProvider clock, Random random)
{
    public string Create(string nickname) => database.Transact(() =>
    {
        var player = new Player(new AccountData(), clock.GetUtcNow(), random);
        player.SetUp(nickname);
        database.Execute("INSERT INTO accounts VALUES ($1, $2)", player.Data.Id, JsonSerializer.Serialize(player.Data));
        return player.Data.Id;
    });

    /// <summary>Brings the account up to date and lets the work read or change it. Work that throws changes nothing.</summary>
    public T With<T>(string id, Func<Player, T> work) => database.Transact(() =>
    {
        var before = database.Find<string>("SELECT data FROM accounts WHERE id = $1", id) ?? throw new Refusal("Unknown account");
        var player = new Player(JsonSerializer.Deserialize<AccountData>(before)!, clock.GetUtcNow(), random);
        player.CatchUp();
        var result = work(player);

        var after = JsonSerializer.Serialize(player.Data);
        if (after != before)
            database.Execute("UPDATE accounts SET data = $2 WHERE id = $1", id, after);
        return result;
    });

    /// <inheritdoc cref="With{T}"/>
    public void With(string id, Action<Player> work) => With(id, player =>
    {
        work(player);
        return true;
    });
}
