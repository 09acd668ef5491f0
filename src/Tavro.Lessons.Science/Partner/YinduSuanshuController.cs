using System.Globalization;

namespace Tavro.App;

/// <summary>
/// Indian arithmetic: two numbers from 11 to 20 multiplied with an area picture. With a = 10 + p and b = 10 + q, the
/// product 100 + 10p + 10q + pq is drawn as a square of ten by ten, bars p and q wide beside and below it, and a small
/// rectangle p by q in the corner; the labels of their sizes move with the bars. The corner's height stands right of
/// the corner and follows its edge as the first factor widens it, as the square's does beside the upper bar, so that
/// the corner never grows over it.
/// </summary>
public class YinduSuanshuController : AddOnController<BiologyCommonCharacterBase>
{
    private const float Start = 11;

    /// <summary>Scale of a bar per unit of the factor beyond 10: a factor of 20 gives a bar of full scale.</summary>
    private const float PerUnit = 0.1f;

    private const float WidthLabelStep = 0.0024f;
    private const float HeightLabelStep = 0.004f;
    private const float ProductHeightLabelStep = 0.002f;

    /// <summary>The two factors.</summary>
    public UISlider? s1,
        s2;

    /// <summary>The first factor's bar, the second's, and the rectangle of their ones.</summary>
    public SceneNode? sk52,
        sk53,
        sk54;

    /// <summary>The ones digits of the two factors, and the product.</summary>
    public Text3D? textMesha,
        textMeshb,
        textMeshjieguo;

    /// <summary>The labels of the picture's sizes.</summary>
    public Text3D? textMesh52wid,
        textMesh53wid,
        textMesh54wid,
        textMesh54heigh,
        textMesh51heigh;

    [RunState]
    public float textMesh52widInitx,
        textMesh53widInitx,
        textMesh51heighInitx,
        textMesh54widInitx,
        textMesh54heighInitx,
        textMesh54widInity,
        textMesh54heighInity;

    /// <summary>A number as the learner reads it: whole values without decimals.</summary>
    public static string Shortest(float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    public override void Init() => SetObjActive(app, false);

    public override void ClickApp()
    {
        SetObjActive(app, true);
        s1?.Value = Start;
        s2?.Value = Start;
        sk52?.LocalScale = new Vector3(PerUnit, 1, 1);
        sk53?.LocalScale = new Vector3(PerUnit, 1, 1);
        sk54?.LocalScale = new Vector3(PerUnit, PerUnit, 1);
        setTextShow();
    }

    /// <summary>Writes the digits and the product, and moves the size labels with the bars.</summary>
    public void setTextShow()
    {
        var (a, b) = (s1?.Value ?? Start, s2?.Value ?? Start);
        SetText(textMesha, Shortest(a - 10));
        SetText(textMeshb, Shortest(b - 10));
        SetText(textMeshjieguo, Shortest(a * b));
        SetText(textMesh52wid, Shortest(a - 10));
        SetText(textMesh53wid, Shortest(b - 10));
        SetText(textMesh54wid, Shortest(a - 10));
        SetText(textMesh54heigh, Shortest(b - 10));

        var u1 = Beyond(sk52?.LocalScale.X);
        var u2 = Beyond(sk53?.LocalScale.X);
        var (w, h) = (Beyond(sk54?.LocalScale.X), Beyond(sk54?.LocalScale.Y));
        MoveX(textMesh52wid, textMesh52widInitx + u1 * WidthLabelStep);
        MoveX(textMesh53wid, textMesh53widInitx - u2 * WidthLabelStep);
        MoveX(textMesh51heigh, textMesh51heighInitx + u1 * HeightLabelStep);
        MoveX(textMesh54wid, textMesh54widInitx + w * WidthLabelStep);
        MoveY(textMesh54wid, textMesh54widInity - h * HeightLabelStep);
        MoveX(textMesh54heigh, textMesh54heighInitx + w * HeightLabelStep);
        MoveY(textMesh54heigh, textMesh54heighInity - h * ProductHeightLabelStep);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        s1?.Changed.Add(Factor1);
        s2?.Changed.Add(Factor2);
        textMesh52widInitx = X(textMesh52wid);
        textMesh53widInitx = X(textMesh53wid);
        textMesh51heighInitx = X(textMesh51heigh);
        textMesh54widInitx = X(textMesh54wid);
        textMesh54heighInitx = X(textMesh54heigh);
        textMesh54widInity = Y(textMesh54wid);
        textMesh54heighInity = Y(textMesh54heigh);
    }

    private void Factor1(float value)
    {
        var f = (value - 10) / 10;
        sk52?.LocalScale = new Vector3(f, 1, 1);
        sk54?.LocalScale = new Vector3(f, sk54.LocalScale.Y, 1);
        setTextShow();
    }

    private void Factor2(float value)
    {
        var f = (value - 10) / 10;
        sk53?.LocalScale = new Vector3(f, 1, 1);
        sk54?.LocalScale = new Vector3(sk54.LocalScale.X, f, 1);
        setTextShow();
    }

    /// <summary>The units beyond 11 that a bar of that scale stands for.</summary>
    private static float Beyond(float? scale) => ((scale ?? PerUnit) - PerUnit) / PerUnit;

    private static float X(Text3D? text) => text?.Node.LocalPosition.X ?? 0;

    private static float Y(Text3D? text) => text?.Node.LocalPosition.Y ?? 0;

    private static void MoveX(Text3D? text, float x)
    {
        if (text is not null)
            text.Node.LocalPosition = text.Node.LocalPosition with { X = x };
    }

    private static void MoveY(Text3D? text, float y)
    {
        if (text is not null)
            text.Node.LocalPosition = text.Node.LocalPosition with { Y = y };
    }
}
