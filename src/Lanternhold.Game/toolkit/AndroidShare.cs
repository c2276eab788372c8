using Lanternhold.Engine.Scenes;

namespace Lanternhold.Game.Toolkit;

/// <summary>Sharing an invitation to the studio's other game: on the desktop the text goes to the clipboard.</summary>
public sealed class AndroidShare : Component
{
    /// <summary>The invitation, a term.</summary>
    public const string Subject = "우리 스튜디오의 다른 게임, 핍휘슬도 한번 해 보세요!";
    /// <summary>Where the other game can be found; configuration.</summary>
    public static string StoreLink { get; set; } = "https://lanternhold.example/pipwhistle";

    /// <summary>The share button: the screen picture it once took was never used, so it only shares.</summary>
    public void ShareBtnPress() => Share();

    /// <summary>Copies the invitation and the link to the clipboard and says so.</summary>
    public static void Share()
    {
        if (Ambient.Director is not { } director) return;
        director.Platform.Clipboard = Subject.Localize() + "\n" + StoreLink;
        Toast.inst.Show("클립보드에 복사했습니다".Localize());
    }
}
