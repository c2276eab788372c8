using Lanternhold.Game.Toolkit;
using Lanternhold.Protocol;

namespace Lanternhold.Game.Backend;

/// <summary>A document or node listener; <see cref="BackendMng.Unlisten"/> stops it.</summary>
public sealed record Listener(string Path, Action<string, string> Callback);

public sealed partial class BackendMng
{
    /// <summary>Every registration made by <see cref="ListenDB"/>, <see cref="OnValueChanged"/> and <see cref="OnChildAdded"/>.</summary>
    public readonly List<Listener> listenersDB = [];

    EventStreamReader? stream;

    /// <summary>
    /// Follows a document: <paramref name="callback"/> gets its JSON now and after each change. The account's own
    /// document comes through the event stream; other documents are read once.
    /// </summary>
    public Listener ListenDB(string collection, string document, Action<string> callback)
    {
        var listener = Add(collection + "/" + document, (_, json) => callback(json));
        if (collection != Documents.Users || document != user)
            Get(Routes.Document(collection, document), callback);
        return listener;
    }

    /// <summary>Follows a node's value (for example "mutes/ACCOUNT"): now, then after each change; "null" when empty.</summary>
    public Listener OnValueChanged(string node, Action<string> callback) => Add(node, (_, json) => callback(json));

    /// <summary>Follows the children added under a node (the chat): each with its key and JSON, the recent ones first.</summary>
    public Listener OnChildAdded(string node, Action<string, string> callback) => Add(node, callback);

    public void Unlisten(Listener listener) => listenersDB.Remove(listener);

    /// <summary>Reads a node ("db/" path) or document ("doc/" path) once; <paramref name="failed"/> runs when it is refused or lost.</summary>
    public void Get(string path, Action<string> callback, Action? failed = null) => Call(path, null, null, callback, failed);

    /// <summary>Writes a node's value from form fields (for example "value" of "repay/ACCOUNT").</summary>
    public void Set(string node, IReadOnlyList<KeyValuePair<string, string>> fields, Action<string>? done = null) =>
        Call(Routes.Node(node), fields, null, done);

    /// <summary>Adds a child under a node (a chat message's "m"); <paramref name="failed"/> runs when it is refused or lost.</summary>
    public void Push(string node, IReadOnlyList<KeyValuePair<string, string>> fields, Action<string>? done = null, Action? failed = null) =>
        Call(Routes.Node(node), fields, null, done, failed);

    /// <summary>Removes a node (a claimed mail, "mails/ACCOUNT/KEY"); <paramref name="failed"/> runs when it is refused or lost.</summary>
    public void Remove(string node, Action<string>? done = null, Action? failed = null) =>
        Call(Routes.Node(node), null, HttpMethod.Delete, done, failed);

    void Call(string path, IReadOnlyList<KeyValuePair<string, string>>? fields, HttpMethod? method, Action<string>? done,
        Action? failed = null)
    {
        if (Root is not { } root)
        {
            failed?.Invoke();
            return;
        }
        var address = Routes.Address(root, path);
        Complete(Http.Send(Http.Make(address, fields, token, method)), reply =>
        {
            if (reply.Ok) done?.Invoke(reply.Body);
            else
            {
                Ambient.LogError($"{address}\n{reply.Body}");
                failed?.Invoke();
            }
        });
    }

    Listener Add(string path, Action<string, string> callback)
    {
        var listener = new Listener(path, callback);
        listenersDB.Add(listener);
        if (token.Length > 0) StartStream();
        return listener;
    }

    void OnSignedIn()
    {
        // A new token restarts the stream under it, resuming is the server's concern.
        StopStream();
        if (listenersDB.Count > 0) StartStream();
    }

    void StartStream()
    {
        if (stream != null || Root is not { } root || mainThread is not { } queue) return;
        stream = new EventStreamReader(Routes.Address(root, Routes.Events), () => token,
            e => queue.Post(() => Deliver(e)), why => queue.Post(() => Ambient.LogError(why)), () => queue.Post(Unauthorised));
        stream.Start();
    }

    void Unauthorised()
    {
        stream = null;
        TokenAsync();
    }

    void StopStream()
    {
        stream?.Stop();
        stream = null;
    }

    /// <summary>Hands one pushed event to the listeners of its path.</summary>
    void Deliver(StreamEvent e)
    {
        if (user == null) return;
        var path = e.Name switch
        {
            Events.Users => Documents.Users + "/" + user,
            Events.Chat => Nodes.Chat,
            _ => Nodes.Of(e.Name, user),
        };
        // A listener may stop itself or register another from its callback.
        foreach (var l in listenersDB.ToArray())
            if (l.Path == path) l.Callback(e.Id ?? "", e.Data);
    }

    /// <summary>Stops the stream and forgets every registration (the game is quitting).</summary>
    public void StopListening()
    {
        StopStream();
        listenersDB.Clear();
    }
}
