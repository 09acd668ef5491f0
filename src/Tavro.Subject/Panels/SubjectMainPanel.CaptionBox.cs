namespace Tavro.App;

public partial class SubjectMainPanel
{
    /// <summary>A caption card: its heading "TitleTxt" is typed in and its text "DetailTxt" fades in.</summary>
    private sealed class CaptionBox(SceneNode? card)
    {
        private const float RevealTime = 0.4f;

        private readonly UIText? _title = card.GetAssignChildT<UIText>("TitleTxt");
        private readonly UIText? _detail = card.GetAssignChildT<UIText>("DetailTxt");
        private readonly UIGroup? _fade = card.GetAssignChildT<UIGroup>("DetailTxt");

        /// <summary>The caption in plain words.</summary>
        public string Text { get; private set; } = "";

        /// <param name="heading">The heading of an entry that has none of its own.</param>
        public void Show(AppTextData entry, string heading)
        {
            Text = LessonText.Plain(entry.detailTxt);
            var detail = LessonText.AsCaption(entry.detailTxt);
            if (entry is ConceptTextData { isPoint: true, extendTxt: [_, ..] point })
                detail += $"\n<b>{point}</b>";

            _title?.KillTweens();
            if (entry.titleTxt is "")
                _title?.Text = heading;
            else
                SetTextDOText(_title, entry.titleTxt, RevealTime);
            SetTextEmpty(_detail);
            SetTextDOFade(_fade, _detail, detail, RevealTime);
        }
    }
}
