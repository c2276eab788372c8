namespace Lanternhold.Protocol;

/// <summary>Form field names of the routes.</summary>
public static class Fields
{
    public const string Email = "email";
    public const string Password = "password";

    /// <summary>"save" and "backup": the record's JSON text.</summary>
    public const string Data = "data";

    /// <summary>
    /// "save", optional: the client's save counter as decimal text. It rises by one with every save the client sends
    /// and continues from the <see cref="DataLogin.Seq"/> of the last load; the server ignores a save whose counter is
    /// not above the stored one, so an older save can never overtake a newer one.
    /// </summary>
    public const string Seq = "seq";

    /// <summary>"save", optional: the sending device's id, echoed as <see cref="Documents.SavedBy"/> in the account document.</summary>
    public const string Device = "device";

    public const string NewName = "newID";
    public const string Id = "id";
    public const string Mmr = "mmr";
    public const string Name = "name";
    public const string Recommender = "recommender";
    public const string User = "user";

    /// <summary>Chat: the message text (the server sets the sender).</summary>
    public const string Message = "m";

    /// <summary>The "repay/" node: the repaid amount as decimal text.</summary>
    public const string Value = "value";

    /// <summary>The keys the route "log" accepts, one of them per request.</summary>
    public static readonly IReadOnlyList<string> LogKeys =
        ["item", "member", "hireBug", "orderUp1", "orderUp2", "orderDown1", "orderDown2"];
}
