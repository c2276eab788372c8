using Lanternhold.Engine;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Timing;
using Lanternhold.Engine.Tweens;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Data;
using Lanternhold.Game.Toolkit.Ui;

namespace Lanternhold.Game.Toolkit;

/// <summary>
/// Short notices that come up a little above the centre, rise, fade and go by themselves, drawn on a fixed pool of
/// template copies under the scene's "Canvas" that is rebuilt after every scene load. Notices asked for while others are
/// on screen wait half a second for each; slots are taken in turn, so past the pool's size a slot still on screen is
/// taken over by the newer notice.
/// </summary>
public abstract class Notices<T> : PersistentSingleton<T> where T : Notices<T>
{
    const float Stagger = 0.5f, Rise = 2.5f, Shown = 2.6f, Alpha = 0.85f;

    /// <summary>The pooled notice objects.</summary>
    public Node?[] gos = [];
    /// <summary>The slot the next notice takes.</summary>
    public int idx;
    /// <summary>How many notices are on screen now.</summary>
    public int count;

    Director? subscribed;

    /// <summary>The template path of one slot.</summary>
    protected abstract string TemplatePath { get; }
    /// <summary>How many slots the pool has.</summary>
    protected abstract int SlotCount { get; }
    /// <summary>The start height as a fraction of the reference screen height.</summary>
    protected abstract float StartHeight { get; }

    public override void Init()
    {
        subscribed = Director;
        if (subscribed != null) subscribed.SceneLoaded += SceneLoaded;
        OnSceneChanged();
    }

    protected override void OnDestroy()
    {
        if (subscribed != null) subscribed.SceneLoaded -= SceneLoaded;
        subscribed = null;
    }

    void SceneLoaded(Scene _) => OnSceneChanged();

    /// <summary>Builds the slots under the loaded scene's canvas; the previous scene's went with their canvas.</summary>
    public virtual void OnSceneChanged()
    {
        // Made while the scene was being built, the slots are already there when its load is announced.
        if (gos.Length == SlotCount && gos.All(s => s.Exists() && s.Scene == Director?.Scene)) return;
        if (gos.Length != SlotCount) gos = new Node?[SlotCount];
        Array.Clear(gos);
        for (var i = 0; i < gos.Length; i++)
        {
            // Without a canvas or a template one failure says it all.
            if (Prefabs.Instantiate(TemplatePath) is not { } slot) return;
            slot.SetActive(false);
            gos[i] = slot;
        }
    }

    /// <summary>Starts a notice; it shows after the ones on screen now, half a second apart.</summary>
    protected void Begin(string s)
    {
        if (Node.ActiveInHierarchy) StartSequence(Co_Show(s));
    }

    /// <summary>One notice: wait its turn, come up, rise, fade, go.</summary>
    public IEnumerator<Wait> Co_Show(string s)
    {
        yield return Wait.Game(count * Stagger);
        var slot = gos.Length > 0 ? gos[idx] : null;
        count++;
        var h = Def.resolution.Y;
        if (slot.Exists())
        {
            var image = slot.Get<Image>()!;
            var text = slot.Find("text")!.Get<Label>()!;
            // A slot taken over while still on screen starts its rise afresh.
            slot.KillTweens();
            image.KillTweens();
            text.KillTweens();
            slot.SetActive(true);
            slot.SetAsLastSibling();
            slot.Position = new(0, h * StartHeight, 0);
            text.FadeTo(Alpha, 0.1f).InRealTime();
            image.FadeTo(Alpha, 0.1f).InRealTime();
            text.Text = Lines(s);
            slot.MoveYTo(h * (StartHeight + 0.08f), Rise).WhenComplete(() =>
            {
                image.FadeTo(0, 0.44f).InRealTime();
                text.FadeTo(0, 0.4f).InRealTime();
            });
        }
        if (gos.Length > 0) idx = (idx + 1) % gos.Length;
        yield return Wait.Game(Shown);
        count--;
        if (slot.Exists()) slot.SetActive(false);
    }

    /// <summary>
    /// The notice's lines of at most 40 characters: a text with spaces breaks between words (English read "the g / uild"
    /// otherwise), one without them every 40 characters.
    /// </summary>
    static string Lines(string s)
    {
        const int limit = 40;
        if (s.Length < limit || !s.Contains(' ', StringComparison.Ordinal)) return s.BreakLine(limit);
        var sb = new System.Text.StringBuilder(s.Length + 4);
        var line = 0;
        foreach (var word in s.Split(' '))
        {
            if (line > 0 && line + 1 + word.Length > limit)
            {
                sb.Append('\n');
                line = 0;
            }
            else if (sb.Length > 0)
            {
                sb.Append(' ');
                line++;
            }
            sb.Append(word);
            line += word.Length;
        }
        return sb.ToString();
    }
}
