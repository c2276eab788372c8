using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Drawing.Text;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit.Ui;
using static Lanternhold.Game.Toolkit.Ui.Ui;

namespace Lanternhold.Game.Flow.Tutorial;

public sealed partial class MngTutorial
{
    /// <summary>The translucent layer's colour under a pointed copy.</summary>
    static readonly Color Shade = new(0.02f, 0.03f, 0.06f, 0.6f);

    /// <summary>
    /// Puts the tutorial into the scene: its manager's object, and under "Canvas" the prologue container, the
    /// translucent layer and the pointing hand. Returns the manager.
    /// </summary>
    public static MngTutorial Build(Scene scene)
    {
        var canvas = scene.Find("Canvas")!;
        // The guide pop-up lives in the UI root, at its front.
        if (canvas.Child("Um")?.Get<Ui.Um>() is { clippy: null } um)
            um.clippy = scene.Director.Templates.Instantiate(Toolkit.ClippyLayout.Path, um.Node)?.Get<Toolkit.Clippy>();
        var picture = Picture("img_prolog").Sized(Theme.U(80), Theme.U(60)).Top(Theme.U(24));
        var text = Label("txt_prolog", "", Theme.TextBody, TextAlignment.Center, Theme.Parchment).Sized(Theme.U(78), Theme.U(40)).At(0, -Theme.U(14));
        text.Get<Label>()!.Wrap = true;
        var prolog = Box("prolog", picture, text).Fill();
        var back = prolog.Add<Image>();
        back.Color = Color.Black;
        back.RaycastTarget = true;
        canvas.AddChild(prolog);

        var translucence = new Node("translucence").Fill();
        var shade = translucence.Add<Image>();
        shade.Color = Shade;
        shade.RaycastTarget = true;
        canvas.AddChild(translucence);

        var pointer = Picture("pointer", "UI/tutorial_pointer").Sized(Theme.U(12), Theme.U(12));
        pointer.Pivot = new(0.3f, 0.9f);
        pointer.Get<Image>()!.RaycastTarget = false;
        canvas.AddChild(pointer);
        pointer.Add<Toolkit.Behaviours.SoftFlickering>();

        var me = scene.CreateRoot("MngTutorial").Add<MngTutorial>();
        me.prolog = prolog;
        me.img_prolog = picture.Get<Image>();
        // No page has shown its picture yet.
        me.img_prolog!.Color = Color.White.WithAlpha(0);
        me.txt_prolog = text.Get<Label>();
        me.translucence = translucence;
        me.pointer = pointer;
        translucence.SetActive(false);
        prolog.SetActive(false);
        pointer.SetActive(false);
        return me;
    }
}
