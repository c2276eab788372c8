using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Timing;
using Lanternhold.Engine.Widgets;

namespace Lanternhold.Game.Toolkit;

/// <summary>
/// The one-line news ticker: urgent lines first, else a random tip; a line wider than the ticker scrolls through.
/// Lines are terms where the texts know them, else shown as written.
/// </summary>
public sealed partial class Radio : SceneSingleton<Radio>
{
    public const int MaxTips = 300;
    /// <summary>Lines up to this width fit and stay still.</summary>
    public const float FitWidth = 305;
    public const float StartX = -120;
    /// <summary>Scrolling speed: 0.3 world units (128 canvas units each) a second.</summary>
    public const float ScrollSpeed = 0.3f * 128;
    public const float Hold = 3.5f;

    public List<string> _tips = [];
    public List<string> _breaking = [];
    public Image? _image;
    public Label? _text;
    public readonly string[] texts = BuiltInTips();

    protected override void OnStart()
    {
        foreach (var t in texts) Add_Tip(t);
        StartSequence(Co_Ticker());
    }

    public void Add_Tip(string text) => _tips.Add(text);

    public void Add(string group, int rank, string name, string text)
        => Add_Tip("{0} {1}인자 {2} \"{3}\"라고 밝혀...".LocalizeFormat(group, rank, name, text));

    public void Add_Breaking(string group, string name, string text)
        => _breaking.Add("속보! {0}의 {1} \"{2}...\"라고 밝혀...".LocalizeFormat(group, name, text));

    public void Button() { }

    /// <summary>The width the current line takes.</summary>
    public float LineWidth => _text!.PreferredWidth;

    IEnumerator<Wait> Co_Ticker()
    {
        Show(false);
        while (true)
        {
            if (_tips.Count > MaxTips) _tips.RemoveAt(0);
            string? line = null;
            if (_breaking.Count > 0)
            {
                line = _breaking[0];
                _breaking.RemoveAt(0);
            }
            else if (_tips.Count > 0) line = _tips[_tips.Count.Random(0)];
            if (line != null)
            {
                var text = _text!;
                text.Text = LocalizationMng.inst?.Lookup(line) ?? line;
                var width = LineWidth;
                text.Node.Size = text.Node.Size with { X = width };
                text.Node.Position = new(StartX, 0, 0);
                Show(true);
                yield return Wait.Game(Hold);
                if (width > FitWidth)
                {
                    while (text.Node.Position.X >= -130 - width)
                    {
                        text.Node.LocalPositionX(text.Node.Position.X - ScrollSpeed * Time.Delta);
                        yield return Wait.Frame;
                    }
                }
                Show(false);
                yield return Wait.Game(1);
            }
            yield return Wait.Game(_breaking.Count == 0 ? 5 : 0.5f);
        }
    }

    void Show(bool b)
    {
        _image?.SetActive(b);
        _text?.SetActive(b);
    }
}
