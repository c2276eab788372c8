using Lanternhold.Engine.Scenes;
using Lanternhold.Game.Data;
using Lanternhold.Game.Ui;

namespace Lanternhold.Game.Modes;

/// <summary>The Arena's entry pop-up: no gate, the Arena board.</summary>
public sealed partial class PanelAskArena : PanelAskVersus
{
    public const string Title = "증명의 전장", About = "길드원 여섯 명까지 뽑혀 다른 길드와 120초 동안 겨룹니다. 이기면 점수가 오릅니다.";

    ArenaMng? mng;

    public override VersusMng? Mng => mng ??= Director?.Scene.FindFirst<ArenaMng>();

    protected override List<DataRanker>? Board => GameData.inst.leaders_arena;

    [MainWindow(MainWindowAttribute.Window)]
    public static Node Build() => BuildAsk<PanelAskArena>("PanelAskArena", Title, About, "Icons/quest_arena");
}
