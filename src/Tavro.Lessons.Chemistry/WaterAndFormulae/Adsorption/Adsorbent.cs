namespace Tavro.App.Character;

/// <summary>
/// Adsorption by activated carbon. The two demonstrations colour their water with dyes drawn at random, and the last
/// names what happened.
/// </summary>
public class Adsorbent : ChemistryLessonController
{
    /// <summary>Red, yellow, blue and green, by index, as the clips' names end.</summary>
    public static readonly string[] Colours = ["red", "yellow", "blue", "green"];

    private const int CarbonStep = 2;

    public float aniSpeedStep2 = 0.5f;
    public float aniSpeedStep3 = 1;

    /// <summary>Shown late in the last demonstration.</summary>
    public SceneObject? tagObject;

    /// <summary>The second demonstration has drawn its second colour.</summary>
    public bool bAddOver;

    /// <summary>The colours drawn for the first and the second demonstration.</summary>
    public int iRandomValue1,
        iRandomValue2;

    /// <summary>An even draw from 0 to 99.</summary>
    public int getRandom() => Chance.Between(0, 100);

    /// <summary>The colour of that index; any other is red.</summary>
    public static string Colour(int index) => Colours.At(index) ?? Colours[0];

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        base.ClickBtnLeft(state, progress);
        ReplayCarbon(state, progress);
    }

    public override void ClickBtnRight(BtnState state, int progress)
    {
        base.ClickBtnRight(state, progress);
        ReplayCarbon(state, progress);
    }

    protected override void OnStart()
    {
        base.OnStart();
        Clips.OnStart("yanshi2_1", () => iRandomValue1 = iRandomValue2 = 0);
        Clips.OnEnd(
            "yanshi2_1",
            () =>
            {
                iRandomValue1 = Draw();
                Clips.Play("yanshi2_" + Colour(iRandomValue1), aniSpeedStep2);
            }
        );
        foreach (var colour in Colours)
        {
            Clips.OnEnd("yanshi2_" + colour, () => Clips.Play("yanshi2_3_" + colour, aniSpeedStep2));
            Clips.OnEnd(
                "yanshi3_1_" + colour,
                () =>
                {
                    bAddOver = false;
                    Clips.Play("yanshi3_3_" + colour, aniSpeedStep3);
                }
            );
            Clips.OnEnd(
                "yanshi3_3_" + colour,
                () =>
                {
                    if (bAddOver)
                        return;
                    bAddOver = true;
                    iRandomValue2 = Draw();
                    Clips.Play("yanshi3_" + Colour(iRandomValue2), aniSpeedStep3);
                }
            );
            Clips.OnEnd("yanshi3_" + colour, () => Clips.Play("yanshi3_3_" + colour + "_last", aniSpeedStep3));
        }
        Clips.OnFrame("yanshi5", 11, 14, () => tagObject.Show());
    }

    private int Draw() => getRandom() % Colours.Length;

    private void ReplayCarbon(BtnState state, int progress)
    {
        if (state == BtnState.Concept && progress == CarbonStep)
            Clips.Play("yanshi3_1_" + Colour(iRandomValue1), aniSpeedStep3);
    }
}
