using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Tweens;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Data;

namespace Lanternhold.Game.Toolkit;

/// <summary>
/// A full-screen plain-colour overlay for dimming and for fading in and out. What shows is the colour's alpha times
/// the overlay's own fade alpha: fades animate the latter, <see cref="Dim"/> leaves it as it is.
/// </summary>
public class Fade : SceneSingleton<Fade>
{
    public Node? go;
    public Image? image;
    Color color = Color.Clear;
    float fadeAlpha = 1;
    Tween? fading;

    /// <summary>The overlay's own alpha, multiplied into the colour's.</summary>
    public float FadeAlpha => fadeAlpha;

    public override void Init()
    {
        var canvas = Director?.Scene.Find("Canvas");
        if (canvas == null)
        {
            Ambient.LogError("No Canvas for the fade overlay");
            return;
        }
        go = canvas.CreateChild("fade");
        go.Size = Def.resolution;
        go.Position2 = System.Numerics.Vector2.Zero;
        image = go.Add<Image>();
        go.SetActive(false);
        Apply();
    }

    /// <summary>Shows the colour at once and catches every tap.</summary>
    public void Dim(Color c) => Begin(c, catchInput: true);

    /// <summary>Fades the colour in over <paramref name="time"/> seconds of real time, catching taps.</summary>
    public void FadeIn(Color c, float time)
    {
        Begin(c, catchInput: true);
        Animate(0, 1, time).InRealTime();
    }

    /// <summary>Fades the colour out over <paramref name="time"/> seconds of game time, letting taps through, then hides.</summary>
    public void FadeOut(Color c, float time)
    {
        Begin(c, catchInput: false);
        Animate(1, 0, time);
        Invoke(Hide, time);
    }

    public virtual void Hide() => go?.SetActive(false);

    /// <summary>Whether the shown overlay catches taps; a lesson on the map lets them through to it while it waits.</summary>
    public void CatchTaps(bool on)
    {
        if (image != null) image.RaycastTarget = on;
    }

    void Begin(Color c, bool catchInput)
    {
        if (go == null || image == null) return;
        CancelInvoke(Hide);
        go.SetActive(true);
        go.SetAsLastSibling();
        color = c;
        image.RaycastTarget = catchInput;
        Apply();
    }

    Tween Animate(float from, float to, float time)
    {
        fading?.Kill();
        fadeAlpha = from;
        Apply();
        fading = Director!.Tweens.To(() => fadeAlpha, SetFade, to, time).WithEase(Ease.Linear).WithTarget(this);
        return fading;
    }

    void SetFade(float a)
    {
        fadeAlpha = a;
        Apply();
    }

    void Apply()
    {
        if (image != null) image.Color = color.WithAlpha(color.A * fadeAlpha);
    }
}
