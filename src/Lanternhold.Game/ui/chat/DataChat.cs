namespace Lanternhold.Game.Ui;

/// <summary>One chat message as stored under "chat/": the sender's chat name and the text.</summary>
public sealed class DataChat
{
    public string? n;
    public string? m;

    public DataChat() { }

    public DataChat(string n, string m)
    {
        this.n = n;
        this.m = m;
    }
}
