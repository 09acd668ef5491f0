namespace Tavro.Core;

/// <summary>
/// A label on the overlay, tied by a dot and a line to a point of the model. It fades by its hide strategy, slides to
/// its target's side of the screen, and can have the model turned so that the labelled part faces the learner.
/// </summary>
public partial class TagItem : ApplicationBase
{
    /// <summary>The number by which the tag panels show this label.</summary>
    public int id;

    /// <summary>The points it may point at; the one nearest to the camera is used.</summary>
    public SceneNode?[] targets = [];

    /// <summary>The label is placed near its target when shown, and slides with it.</summary>
    public bool isCanMove = true;

    /// <summary>The seconds that a slide takes.</summary>
    public float moveSpeed = 1.5f;

    /// <summary>How many pixels the label must pass its target before it hangs from its other edge.</summary>
    public float upOrDownClamp = 5;

    // Fractions of the screen. A target beyond the first four sends the label to the matching one of the next four.
    public float targetScreenWidthMin = 0.49f;
    public float targetScreenWidthMax = 0.5f;
    public float targetScreenHeightMin = 0.39f;
    public float targetScreenHeightMax = 0.4f;
    public float tagScreenWidthMin = 0.25f;
    public float tagScreenWidthMax = 0.8f;
    public float tagScreenHeightMin = 0.35f;
    public float tagScreenHeightMax = 0.85f;

    // The fractions that decide on which side of its target the label first appears.
    public float targetScreenWidth = 0.5f;
    public float targetScreenHeight = 0.4f;

    public float lineWidth = 3;
    public Color lineColor = Color.White;
    public float circleWidth = 12;
    public Color circleColor = Color.White;

    private bool _IsMoveUp,
        _IsMoveDown,
        _IsMoveRight,
        _IsMoveLeft;
    private bool _IsInScreen = true;
    private bool _IsUpFlag = true;

    /// <summary>The target's point on the screen.</summary>
    private Vector3 _StartPos;
    private UIGroup _CG = null!;
    private Camera? _Cam;
    private SceneNode? _Target;
    private UIRect? _TagRect;
    private UIRect? _CircleRect;
    private UIRect? _LineRect;

    /// <summary>Chooses the target nearest to the camera, the earlier of two that are equally near.</summary>
    public void CalTarget()
    {
        var nearest = float.PositiveInfinity;
        foreach (var target in targets)
            if (target.Exists() && SquaredCameraDistance(target) is var distance && distance < nearest)
                (_Target, nearest) = (target, distance);
    }

    public void InitCircle()
    {
        if (_CircleRect.Exists())
            return;
        _CircleRect = Node.Descendant("Circle").UIRect().SetSizeDelta(circleWidth, circleWidth);
        _CircleRect.Image()?.Color = circleColor;
    }

    public void InitLine()
    {
        if (_LineRect.Exists())
            return;
        var line = SceneObject.CreateUI("Line", Node);

        // A rounded shape has smooth edges at any angle, which a plain rectangle has not.
        line.Add(
            new UIImage
            {
                Sprite = new Sprite { Radius = lineWidth },
                Color = lineColor,
                RayTarget = false,
            }
        );
        _LineRect = (UIRect)line.Node;
        _LineRect.Pivot = new Vector2(0, 0.5f);
        _LineRect.ExtraSize = Vector2.Zero;
        _LineRect.SiblingIndex = 0;
        _LineRect.Position = _StartPos;
    }

    /// <summary>Puts the label at random between its target and the place it will slide to.</summary>
    public void ShowTagItemNearby()
    {
        if (!isCanMove || _TagRect is null || !LocateTarget())
            return;
        var target = _StartPos.XY / Screen.Size;
        var x = Scatter(target.X, targetScreenWidth, tagScreenWidthMin, tagScreenWidthMax);
        var y = Scatter(target.Y, targetScreenHeight, tagScreenHeightMin, tagScreenHeightMax);
        _TagRect.Position = (new Vector2(x, y) * Screen.Size).AtZ();
        CalLinePos();
    }

    /// <summary>Puts the dot on the target and stretches the line from there to the label.</summary>
    public void CalLinePos()
    {
        SetPos(_CircleRect, _StartPos);
        if (!_LineRect.Exists())
            return;
        var span = Node.VectorToLocal(Node.Position - _StartPos).XY;
        _LineRect.Position = _StartPos;
        _LineRect.ExtraSize = new Vector2(span.Length(), lineWidth);
        _LineRect.LocalAngles = new Vector3(0, 0, MathF.Atan2(span.Y, span.X) * Maths.DegreesPerRadian);
    }

    /// <summary>Lets the line end on the label's edge that is nearer to the target.</summary>
    public void CalUpOrDown()
    {
        var above = Node.Position.Y - _StartPos.Y;
        if ((_IsUpFlag ? -above : above) <= upOrDownClamp)
            return;
        _IsUpFlag = !_IsUpFlag;
        _TagRect?.Pivot = new Vector2(0.5f, _IsUpFlag ? 0 : 1);
    }

    /// <summary>Starts a slide when the target has crossed to the other side of the screen.</summary>
    public void MoveTagItem()
    {
        if (!_IsInScreen || !isCanMove || !_Target.Exists())
            return;
        var target = _StartPos.XY / Screen.Size;
        var label = Node.Position.XY / Screen.Size;

        var right = _IsMoveRight && target.X > targetScreenWidthMax && label.X < tagScreenWidthMax;
        if (right || (_IsMoveLeft && target.X < targetScreenWidthMin && label.X > tagScreenWidthMin))
        {
            (_IsMoveRight, _IsMoveLeft) = (!right, right);
            DOMoveX((right ? tagScreenWidthMax : tagScreenWidthMin) * Screen.Width, moveSpeed);
        }

        var up = _IsMoveUp && target.Y > targetScreenHeightMax && label.Y < tagScreenHeightMax;
        if (up || (_IsMoveDown && target.Y < targetScreenHeightMin && label.Y > tagScreenHeightMin))
        {
            (_IsMoveUp, _IsMoveDown) = (!up, up);
            DOMoveY((up ? tagScreenHeightMax : tagScreenHeightMin) * Screen.Height, moveSpeed);
        }
    }

    protected override void OnCreated()
    {
        _TagRect = Node.UIRect();
        _CG = SceneObject.GetOrAdd<UIGroup>();
    }

    protected override void OnActivated()
    {
        _IsMoveUp = _IsMoveDown = _IsMoveRight = _IsMoveLeft = true;
        _Cam = CurrentCam;
        _CG.Alpha = 0;
        if (showTime > 0)
            _Timer = showTime;
        if (_Cam is null)
            return;
        CalTarget();
        CalRotate();
        InitCircle();
        InitLine();
        ShowTagItemNearby();
    }

    protected override void OnEveryFrame()
    {
        // A label that is shown before the lesson has its camera begins when the lesson does.
        if (_Cam is null && CurrentCam is not null)
            OnActivated();
        if (!LocateTarget())
            return;
        // A label says nothing while what it names is off the screen or hidden.
        _IsInScreen = Screen.Area.Contains(_StartPos.XY) && _Target!.SceneObject.ActiveInScene;
        if (!_IsInScreen)
        {
            _CG.Alpha = 0;
            return;
        }
        CalAngle();
        ApplyStrategy();
        CalUpOrDown();
    }

    // The dot and the line are children of the label, so they are put back after clips and tweens have moved things.
    protected override void OnEveryFrameLate()
    {
        if (!LocateTarget())
            return;
        KeepClearOfTabs();
        MoveTagItem();
        CalLinePos();
    }

    /// <summary>The right edge of the column of tabs at the left of the screen, with a margin.</summary>
    public const float TabsRight = 290;

    /// <summary>
    /// A label placed at a share of the screen stays right of the tabs, which keep their width on a narrower screen.
    /// </summary>
    private void KeepClearOfTabs()
    {
        if (isCanMove || _TagRect is not { AnchorMin.X: var share } rect || share != rect.AnchorMax.X)
            return;
        var left = share * Screen.Width - rect.Size.X * rect.Pivot.X;
        var shift = MathF.Max(0, TabsRight - left);
        if (rect.Offset.X != shift)
            rect.Offset = rect.Offset with { X = shift };
    }

    protected override void OnDeactivated()
    {
        if (tagHideStrategy == TagHideStrategy.OnDirDownHide)
            SendMsg(CommonCharacterEvent.ResetRotate);
    }

    private static float Scatter(float target, float split, float min, float max) =>
        target > split ? MathF.Min(Chance.Between(target, max), max) : MathF.Max(Chance.Between(min, target), min);

    private bool LocateTarget()
    {
        if (!_Cam.Exists() || !_Target.Exists())
            return false;
        _StartPos = _Cam.ToScreen(_Target.Position).SetZ(0);
        return true;
    }

    private float SquaredCameraDistance(SceneNode? node) =>
        node is null || _Cam is null ? 0 : EngineTool.DistancePow(node.Position, _Cam.Node.Position);
}
