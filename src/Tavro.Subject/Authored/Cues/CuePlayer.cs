/*
 * Turns authored cues into changes of tags, objects and clips on the lesson. Wire hooks button and
 * clip cues up once, after the lesson has prepared its clips, while narration cues are checked at
 * each progress report. A clip cue's type, clip and frame are read at wiring; what it shows and
 * plays is read when it fires.
 */
namespace Tavro.App.Character;

/// <summary>Wires and runs the cues of a demonstration.</summary>
internal sealed class CuePlayer<TClip, TTag, TObject>(SubjectCharacterBase lesson, Func<SceneObject?> tagPanel)
    where TClip : StepClip
    where TTag : TagInfo
    where TObject : UiObjectInfo
{
    private const int AtStart = 0;
    private const int AtFrame = 1;
    private const int HoldAtFrame = 2;
    private const int AtEnd = 3;

    public void Wire(ButtonCue<TClip, TTag, TObject>[] buttonCues, ClipCue<TClip, TTag, TObject>[] clipCues)
    {
        foreach (var cue in buttonCues.Where(cue => cue.IsInUse))
            cue.btnObject.AddListener(() => RunPlain(cue));
        foreach (var cue in clipCues.Where(cue => cue.IsInUse))
            Wire(cue);
    }

    public void FollowNarration(NarrationCue<TClip, TTag, TObject>[] cues, string narration, float seconds)
    {
        foreach (var cue in cues)
        {
            // Both ends are exclusive: a window from 2 to 5 takes 3.5 but neither 2 nor 5. Nothing
            // records that a cue has run, so each report inside the window applies it again.
            if (!cue.IsInUse || cue.audioName != narration || seconds <= cue.startTime || seconds >= cue.endTime)
                continue;
            ApplyTags(cue);
            Play(cue.animal, setsLayer: false);
            ApplyObjects(cue);
        }
    }

    public void ShowTag(int index, bool shown, bool hideOthers)
    {
        // The panel is brought up even when the call only hides a tag.
        if (tagPanel().Show() is not { } panel)
        {
            Miss.Report(MissKind.Reference, nameof(ChemistryDemonstration.tagPanelObject), lesson);
            return;
        }
        var tags = panel.Node.Children;
        // The loop still runs after this report, so index 5 of 3 tags with hideOthers hides all
        // three.
        if (shown && index >= tags.Length)
            Miss.Report(MissKind.Data, $"tag {index}", panel);
        for (var i = 0; i < tags.Length; i++)
            if (i == index || hideOthers)
                tags[i].SceneObject.Active = i == index && shown;
    }

    public void SetTagText(int index, string content) =>
        tagPanel()?.Node.Child(index)?.FirstBelow<UIText>()?.Text = content;

    public IEnumerator<Wait> HideAfter(SceneObject? obj, float seconds)
    {
        yield return Wait.Seconds(seconds);
        obj.Hide();
    }

    private void Wire(ClipCue<TClip, TTag, TObject> cue)
    {
        // A cue left at the default type of -1 matches no case and is not wired.
        switch (cue.callbackType)
        {
            case AtStart:
                lesson.AddAnimStartEvent(cue.aniName, () => RunStart(cue));
                break;
            case AtFrame or HoldAtFrame when cue.totalFrame <= 0:
                Miss.Report(MissKind.Data, $"frame count of {cue.aniName}", lesson);
                break;
            case AtFrame or HoldAtFrame:
                // The float length comes first, so a 4-second clip at frame 30 of 120 gives 1
                // second; dividing the two ints first would give 0.
                var time = lesson.GetAnimLength(cue.aniName) * cue.starFrame / cue.totalFrame;
                lesson.AddAnimEvent(
                    cue.aniName,
                    time,
                    cue.callbackType == AtFrame ? () => RunPlain(cue) : () => RunHold(cue)
                );
                break;
            case AtEnd:
                lesson.AddAnimEndEvent(cue.aniName, () => RunEnd(cue));
                break;
        }
    }

    private void RunStart(Cue<TClip, TTag, TObject> cue)
    {
        ApplyTags(cue);
        ApplyObjects(cue);
    }

    private void RunPlain(Cue<TClip, TTag, TObject> cue)
    {
        RunStart(cue);
        Play(cue.animal);
    }

    private void RunHold(ClipCue<TClip, TTag, TObject> cue)
    {
        // Stops the clip before Play, so that a cue naming this same clip can set it running
        // again.
        lesson.SetAnimSpeed(cue.aniName, 0);
        ApplyTags(cue);
        Play(cue.animal);
        ApplyObjects(cue);
    }

    private void RunEnd(ClipCue<TClip, TTag, TObject> cue)
    {
        ApplyTags(cue);
        // Only a clip that follows itself is rewound, which makes it loop.
        Play(cue.animal, rewinds: cue.animal?.animalName == cue.aniName);
        ApplyObjects(cue);
    }

    private void ApplyTags(Cue<TClip, TTag, TObject> cue)
    {
        // Order counts: if two tags both have otherShowFlag 0, the second hides the first.
        foreach (var tag in cue.tagArray)
            ShowTag(tag.tagIndex, tag.showFlag == 1, tag.otherShowFlag == 0);
    }

    private void ApplyObjects(Cue<TClip, TTag, TObject> cue)
    {
        foreach (var entry in cue.uiObjectArray)
        {
            entry.uiObject?.Active = entry.showFlag == 1;
            // A hideTime of 0 or less leaves the object as showFlag set it.
            if (entry.hideTime > 0)
                lesson.StartRoutine(HideAfter(entry.uiObject, entry.hideTime));
        }
    }

    private void Play(TClip? clip, bool setsLayer = true, bool rewinds = false)
    {
        if (clip is not { animalName.Length: > 0 })
            return;
        // A negative layer keeps the one the clip has.
        if (setsLayer && clip.animalLayer >= 0)
            lesson.SetAnimLayer(clip.animalName, clip.animalLayer);
        if (rewinds)
            lesson.ResetAnim(clip.animalName);
        lesson.PlayAnim(clip.animalName, clip.animalSpeed);
    }
}
