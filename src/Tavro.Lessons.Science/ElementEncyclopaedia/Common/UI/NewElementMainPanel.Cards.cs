/*
 * Works the main panel's info card, which scales open and shut, and the pie chart of an element's
 * share. FindCards looks the objects up once, during the panel's first frame. From then on every
 * step change calls ShowInfoPicture and ShowPie, while the info and close buttons drive the card
 * between steps.
 */
using System.Globalization;

namespace Tavro.App;

// The info card and the pie chart.
public partial class NewElementMainPanel
{
    private const float CardSeconds = 0.4f;
    private const float PieSeconds = 0.5f;

    private PieChart? _PieChart;
    private UIGroup? _PieChartCG;
    private UIButton? _InfoBtn;
    private UIButton? _CloseBtn;

    /// <summary>The info card.</summary>
    private SceneNode? _BG;

    /// <summary>The card's pictures: of the element, its data, its atom and its nucleus.</summary>
    private SceneNode? _ShowImg1,
        _ShowImg2,
        _ShowImg3,
        _ShowImg4;

    public void ClickInfo()
    {
        _InfoBtn.Hide();
        _BG.Show()?.LocalScale = Vector3.Zero;
        DOScale(_BG, 1, CardSeconds)?.Eased(Ease.OutBack);
    }

    /// <summary>
    /// The close button goes first, so a second click can't restart the tween. It lies inside the
    /// card, so showing it again once the card is hidden only readies it for the next opening.
    /// </summary>
    public void ClickClose()
    {
        _CloseBtn.Hide();
        DOScale(_BG, 0, CardSeconds)
            ?.Eased(Ease.InBack)
            .Then(() =>
            {
                _BG.Hide();
                SetObjsActive([_CloseBtn, _InfoBtn], true);
            });
    }

    // As a decimal, to the float's seven figures, so that a share as small as a few parts in a billion reads as digits.
    private static string Percent(float share) => ((decimal)share).ToString(CultureInfo.InvariantCulture) + "%";

    private void FindCards()
    {
        _PieChart = FindChildT<PieChart>("UpperLeft/PieChart");
        _PieChartCG = _PieChart?.SceneObject.GetOrAdd<UIGroup>();
        _InfoBtn = Wire("UpperRight/InfoBtn", ClickInfo);
        _CloseBtn = Wire("UpperRight/BG/CloseBtn", ClickClose);
        _BG = FindChild("UpperRight/BG");
        _ShowImg1 = FindChild(_BG, "ShowImg1");
        _ShowImg2 = FindChild(_BG, "ShowImg2");
        _ShowImg3 = FindChild(_BG, "ShowImg3");
        _ShowImg4 = FindChild(_BG, "ShowImg4");
    }

    /// <summary>
    /// Reads _BtnState and _Progress, so both must be set beforehand. With four steps on S2, steps
    /// 0 and 3 pick _ShowImg2, while 1 and 2 fall through to _ShowImg1.
    /// </summary>
    private void ShowInfoPicture()
    {
        var steps = _Lens[(int)_BtnState];
        SetObjsActive([_ShowImg1, _ShowImg2, _ShowImg3, _ShowImg4], false);
        var picture = _BtnState switch
        {
            NewElementBtnState.S2 when _Progress == 0 || _Progress == steps - 1 => _ShowImg2,
            NewElementBtnState.S3 when _Progress == NewElementTextData.NucleusStep(steps) => _ShowImg3,
            _ => _ShowImg1,
        };
        picture.Show();
    }

    private void ShowNucleusPicture()
    {
        _ShowImg4.Show();
        _ShowImg3.Hide();
    }

    private void ShowPie(NewElementPieData? pie)
    {
        SetObjActive(_PieChart, pie is not null);
        if (pie is null)
            return;
        // A fade left from the previous step would otherwise compete with the new one.
        DOKill(_PieChartCG);
        SetUIGroupAlpha(_PieChartCG, 0)?.TweenAlpha(1, PieSeconds);

        var (element, share) = (TextData?.ElementTxt, pie.elementContent);
        // Shares are percentages: 25 gives slices of 25 and 75. Zero or less gets fixed wording
        // and a 0 to 100 split.
        if (share > 0)
            _PieChart?.Show(
                pie.titleTxt,
                ($"{element} {Percent(share)}", share),
                ($"其它 Others {Percent(100 - share)}", 100 - share)
            );
        else
            _PieChart?.Show(pie.titleTxt, ($"{element} 极少", 0), ("其它 Others ≈100%", 100));
    }
}
