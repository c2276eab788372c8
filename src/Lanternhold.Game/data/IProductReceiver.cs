namespace Lanternhold.Game.Data;

/// <summary>What a bought product is delivered to: the player state, its pop-ups and its analytics.</summary>
public interface IProductReceiver
{
    DataUser Record { get; }
    int GuildLevel { get; }

    /// <summary>Makes <paramref name="count"/> random shop items of the kind, adds them and shows them together.</summary>
    void AddEquipment(ItemType type, int count);

    /// <summary>Adds to a quest and achievement record such as "gacha".</summary>
    void Count(string recordKey, int amount);

    void AddDia(int amount);
    void AddSoul(long amount);
    void AddGold(long amount);

    /// <summary>Queues a reward pop-up: the product's name, the icon word and the amount.</summary>
    void ShowReward(string title, string type, long amount);

    /// <summary>The purchase is complete: notice, analytics, and a rebuilt shop when <paramref name="limitTaken"/>.</summary>
    void Delivered(DataIAP product, bool limitTaken);
}
