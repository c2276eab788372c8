/*
 * Puts the main scene together in code, with no game logic of its own. BuildMap makes the node
 * tree of the battle map and fills a World with references into it; Build lays the guild's canvas,
 * windows, side modes, tutorial and screen saver around that map. Play begins through the GM
 * component placed here, whose start sequence later calls World's Init.
 */
using System.Numerics;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit.Ui;
using Lanternhold.Game.Ui;
using Lanternhold.Game.WorldMap;

namespace Lanternhold.Game.Flow;

/// <summary>The scene "main": the battle map under the guild's screens, with the game manager that starts it all.</summary>
public static class MainScene
{
    public const string Name = "main";

    public static void Build(Scene scene)
    {
        var map = BuildMap(scene);
        var canvas = scene.CreateRoot("Canvas");
        canvas.Size = scene.CanvasSize;
        Um.Layout(canvas);
        MainWindows.BuildInto(canvas);
        _ = map;
        // This placed GM is the one that runs Co_Start; a manager made on demand skips it.
        Modes.ModeShell.Attach(scene.CreateRoot("GM").Add<GM>());
        Tutorial.MngTutorial.Attach(scene);
        Toolkit.ScreenSaver.AddTo(scene);
    }

    /// <summary>The map alone: background, clouds, characters, markers, floaters and touch input (the bench and tests use it).</summary>
    public static World BuildMap(Scene scene)
    {
        var root = scene.CreateRoot("World");
        root.Size = scene.CanvasSize;
        var bgNode = root.CreateChild("bg");
        bgNode.Stretch();
        var bg = bgNode.Add<Image>();
        bg.RaycastTarget = false;
        var etcs = root.CreateChild("tr_etcs");
        var characters = root.CreateChild("tr_characters");
        var huds = root.CreateChild("tr_huds");
        var floats = root.CreateChild("pool_floating");
        var warning = root.CreateChild("fx_warning");
        warning.Size = new Vector2(120, 120);
        var mark = warning.Add<Image>();
        mark.SetSprite("World/warning");
        mark.RaycastTarget = false;
        warning.SetActive(false);
        var clouds = root.CreateChild("clouds");
        // The six clouds get only a size and a white tint at 55 percent here, with neither sprite
        // nor position.
        for (var i = 0; i < 6; i++)
        {
            var c = clouds.CreateChild("cloud" + i);
            c.Size = new Vector2(160, 80);
            var img = c.Add<Image>();
            img.PreserveAspect = true;
            img.RaycastTarget = false;
            img.Color = new Engine.Drawing.Color(1, 1, 1, 0.55f);
        }
        var pool = floats.Add<UIPoolFloatings>();
        var world = new World
        {
            bg = bg,
            tr_etcs = etcs,
            tr_characters = characters,
            tr_huds = huds,
            fx_warning = warning,
            pool_floating = pool,
        };
        world.cloud = clouds.Add<WorldCloud>();
        // Stays null when the template cannot be instantiated or carries no WorldTreasure.
        world.world_treasure = scene.Director.Templates.Instantiate("Prefabs/world_treasure", huds)?.Get<WorldTreasure>();
        // Attached only after its fields are filled, so the component never joins the tree with
        // its map references half set.
        root.Add(world);
        root.Add<InputCharacters>();
        return world;
    }
}
