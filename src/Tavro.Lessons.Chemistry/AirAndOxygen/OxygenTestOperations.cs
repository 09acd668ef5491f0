namespace Tavro.App.Character;

/// <summary>The operations that the lessons on the oxygen content of air have in common.</summary>
public static class OxygenTestOperations
{
    /// <summary>The hint beside an arc or an ignition slider.</summary>
    public const string DragHint = "shaobei_text";

    /// <summary>The hint beside a slider that lowers the spoon.</summary>
    public const string LowerHint = "jiujingdeng";

    /// <summary>The spring clip's marks: "go right", "not here" and "go left".</summary>
    public const string RightMark = "Image_1",
        WrongMark = "Image_2",
        LeftMark = "Image_3";

    /// <summary>The share of the spring clip's travel at which the rubber hose begins.</summary>
    public const float HoseStart = 0.2f;

    private const float IgnitionHintBelow = 0.8f;

    extension(UISlider? slider)
    {
        public void Marks(bool right, bool wrong, bool left)
        {
            slider.Hint(RightMark, right);
            slider.Hint(WrongMark, wrong);
            slider.Hint(LeftMark, left);
        }

        /// <summary>The spring clip slides along the tubing. Let go on the hose, it snaps to the middle and is locked.</summary>
        /// <param name="hoseEnd">The share of the travel at which the hose ends.</param>
        /// <param name="rightMarkBelow">The share from which there is no more room to the right.</param>
        public void WireClamp(
            Action<float> pose,
            Action right,
            Action wrong,
            float hoseEnd = 0.85f,
            float rightMarkBelow = 0.8f
        ) =>
            slider.Wire(
                value =>
                {
                    pose(value);
                    slider.Marks(false, false, false);
                },
                () =>
                {
                    if (slider is null || slider.IsLocked)
                        return;
                    var travel = slider.Max;
                    var isOnHose = slider.Value > HoseStart * travel && slider.Value < hoseEnd * travel;
                    if (isOnHose)
                    {
                        slider.Value = travel / 2;
                        slider.Lock();
                    }
                    (isOnHose ? right : wrong)();
                    slider.Marks(slider.Value < rightMarkBelow * travel, !isOnHose, slider.Value > HoseStart * travel);
                }
            );

        /// <summary>
        /// The spoon goes to the lamp and, once it burns, back again: the two halves of one clip. Let go at the lamp,
        /// the way back is simply next; let go anywhere else short of the end, the card says to go all the way.
        /// </summary>
        /// <param name="lightsFlame">Whether arriving switches the flame on; otherwise the clip does.</param>
        /// <param name="pose">Gets the share of the clip.</param>
        public void WireIgnition(SceneObject? flame, bool lightsFlame, Action<float> pose, Action finished)
        {
            var moved = false;
            slider.Wire(
                value =>
                {
                    moved = true;
                    var isBurning = flame is { ActiveInScene: true };
                    if (isBurning && value == 0)
                        slider.Lock();
                    if (lightsFlame && value == 1)
                        flame.Show();
                    pose(isBurning ? 1 - value / 2 : value / 2);
                    slider.Hint(DragHint, false);
                    slider.SayShort(false);
                },
                () =>
                {
                    slider.Hint(DragHint, slider?.Value < IgnitionHintBelow);
                    if (slider.Finish())
                        finished();
                    else
                        slider.SayShort(moved && !(flame is { ActiveInScene: true } && slider.IsFull));
                    moved = false;
                }
            );
        }
    }
}
