using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Engine.Audio;
using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Timing;
using Lanternhold.Engine.Tweens;
using Lanternhold.Game.Flow;

namespace Lanternhold.Game.Toolkit;

/// <summary>Shortcuts on scene objects: activation, sounds, delayed calls by method, pools of copies, child lookup.</summary>
public static partial class SceneEx
{
    public static void SetActive(this Node me, bool isActive) => me.SetActive(isActive);

    /// <summary>Plays the clip through the sound-effect manager.</summary>
    public static void Play(this AudioClip me) => SFXManager.inst.Play(me);

    /// <summary>Runs <paramref name="method"/>, a parameterless method of <paramref name="me"/>, after seconds of game time.</summary>
    public static void InvokeEx(this Component me, Action method, float time) => me.Invoke(method, time);

    /// <summary>As <see cref="InvokeEx"/>, then again every <paramref name="repeatRate"/> seconds.</summary>
    public static void InvokeRepeatingEx(this Component me, Action method, float time, float repeatRate)
        => me.InvokeRepeating(method, time, repeatRate);

    /// <summary>Cancels every pending delayed call of that method on <paramref name="me"/>, however many there are.</summary>
    public static void CancelInvokeEx(this Component me, Action method) => me.CancelInvoke(method);

    /// <summary>Tops the container up to <paramref name="poolSize"/> copies of <paramref name="source"/>, then hides every child.</summary>
    public static void Pool(this Node me, Node source, int poolSize) => MakeCopies<Node>(me, source, poolSize, null);

    /// <summary>As <see cref="Pool(Node, Node, int)"/>, returning the <typeparamref name="T"/> of each copy it made.</summary>
    public static List<T> Pool<T>(this Node me, Node source, int poolSize) where T : class
    {
        var made = new List<T>();
        MakeCopies(me, source, poolSize, made);
        return made;
    }

    static void MakeCopies<T>(Node me, Node source, int poolSize, List<T>? made) where T : class
    {
        var n = poolSize - me.Children.Count;
        for (var i = 0; i < n; i++)
        {
            var copy = source.Clone(me);
            copy.WorldPosition = Vector3.Zero;
            copy.Rotation = 0;
            if (made != null && copy.Get<T>() is { } c) made.Add(c);
        }
        foreach (var child in me.Children) child.SetActive(false);
    }

    /// <summary>The first hidden child of <paramref name="pool"/>, moved to <paramref name="pos"/> and shown; else the first child, unchanged.</summary>
    public static Node? InstantiatePooled(this Node me, Node pool, Vector3 pos)
    {
        foreach (var child in pool.Children)
        {
            if (child.ActiveSelf) continue;
            child.WorldPosition = pos;
            child.SetActive(true);
            return child;
        }
        return pool.Children.Count > 0 ? pool.Children[0] : null;
    }

    /// <summary>The object at the relative path <paramref name="s"/> ("a/b/c") under <paramref name="me"/>, or null.</summary>
    public static Node? Finds(this Node me, string s) => me.Find(s);

    /// <summary>Stores 1 or 0 in the device preferences.</summary>
    public static void SetBool(this Preferences prefs, string key, bool n) => prefs.SetInt(key, n ? 1 : 0);

    /// <summary>Fades the graphic in, holds it, fades it out (fades in real time, holds in game time).</summary>
    public static Sequence FadeInOut(this Graphic me, float fadeIn, float showing, float fadeOut)
        => me.StartSequence(Co_FadeInOut(me, fadeIn, showing, fadeOut));

    public static IEnumerator<Wait> Co_FadeInOut(Graphic me, float fadeIn, float showing, float fadeOut)
    {
        me.FadeTo(1, fadeIn).InRealTime();
        yield return Wait.Game(fadeIn + showing);
        me.FadeTo(0, fadeOut).InRealTime();
        yield return Wait.Game(fadeOut);
    }
}
