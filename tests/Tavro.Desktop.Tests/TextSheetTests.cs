/*
 * Checks that a TextSheet, which draws the texts beneath it in one picture, shows them as they
 * would look alone, and that pictures are repainted in place. The first test draws each state
 * twice, with the sheet enabled and then disabled, and compares the pixels. The second calls
 * MeshFor directly, measures what a repaint allocates and compares the result with freshly made
 * texts.
 */
namespace Tavro.Desktop.Tests;

public class TextSheetTests
{
    /// <summary>
    /// A sheet of labels, each change made to it, and the picture drawn once by the sheet and once by the texts
    /// themselves: they must agree, and the sheet must have taken the texts that it can.
    /// </summary>
    [Fact]
    public void Texts_on_a_sheet_look_as_they_would_alone_through_every_change()
    {
        using var studio = new Studio();
        var sheet = new SceneObject("table").Add<TextSheet>();
        var texts = new List<Text3D>();
        string[] words = ["H", "1.008", "Helium", "<color=#d02020>Na</color> 22.99", "118"];
        for (var i = 0; i < words.Length; i++)
        {
            var text = new SceneObject($"t{i}", sheet.Node).Add(new Text3D { Text = words[i], Height = 0.3f });
            // The texts step down from left to right, 0.8 across and 0.45 down each time, which
            // keeps them apart.
            text.Node.LocalPosition = new Vector3(-1.6f + 0.8f * (i % 5), 1 - 0.9f * i / 2, 0);
            text.Color = i % 2 == 0 ? Color.Black : Color.Blue;
            texts.Add(text);
        }
        sheet.Node.Position = new Vector3(0.3f, 0, 0);
        var elsewhere = new SceneObject("elsewhere");

        (string What, Action Change, int Taken)[] changes =
        [
            ("as made", () => { }, 5),
            ("a longer text", () => texts[0].Text = "Hydrogen, the first", 5),
            ("a shorter one", () => texts[2].Text = "He", 5),
            ("a colour", () => texts[1].Color = Color.Red, 5),
            ("a move within", () => texts[4].Node.LocalPosition += new Vector3(0.2f, -0.5f, 0), 5),
            ("a turn of the sheet", () => sheet.Node.Rotation = Quaternion.CreateFromYawPitchRoll(0, 0, 0.3f), 5),
            ("a closer camera", () => studio.Camera.FlatHalfHeight /= 3, 5),
            ("a text hidden", () => texts[3].SceneObject.Active = false, 4),
            ("a text taken away", () => texts[1].Node.MoveUnder(elsewhere.Node), 3),
            ("a text of its own look", () => texts[2].OwnMaterial.Color = Color.Green, 2),
        ];
        // The changes add up, and so does their effect on the count: hiding one text leaves 4,
        // moving another out leaves 3, and giving a third its own material leaves 2.
        foreach (var (what, change, taken) in changes)
        {
            change();
            // The copy keeps the sheet's pixels as they are while the second picture is drawn.
            var onSheet = studio.Shoot().Pixels.ToArray();
            Assert.Equal(taken, sheet.Count);
            sheet.Enabled = false;
            var alone = studio.Shoot().Pixels;
            sheet.Enabled = true;

            // Two blank pictures would agree perfectly, so there has to be some ink before the
            // comparison counts.
            Assert.True(Inked(alone) > 200, $"{what}: nothing was drawn");
            var (worst, differing) = Compare(onSheet, alone);
            Assert.True(worst <= 8 && differing < 40, $"{what}: {differing} pixels differ, by up to {worst}");
        }
    }

    /// <summary>
    /// A text's picture and a sheet's, painted again at the same size, are painted over the pixels they are kept in: no
    /// second picture of that size is made beside them, and nothing of the old letters is left.
    /// </summary>
    [Fact]
    public void A_picture_painted_again_is_painted_where_it_is_kept()
    {
        using var studio = new Studio();
        var label = Label(null, "Sodium, 22.99");
        var sheet = new SceneObject("table").Add<TextSheet>();
        var cell = Label(sheet.Node, "H");
        studio.Shoot();
        var (labelPicture, sheetPicture) = (label.Material.Texture!, sheet.Picture!);

        (label.Text, cell.Text) = ("Sodium, 22.98", "Hydrogen");
        foreach (var (view, picture) in (ValueTuple<View, Texture>[])[(label, labelPicture), (sheet, sheetPicture)])
        {
            // The count covers this thread alone. Pixels.Length is the picture's size in bytes, so
            // a new array for the same picture would go well over the quarter allowed.
            var before = GC.GetAllocatedBytesForCurrentThread();
            view.MeshFor(studio.Camera);
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            Assert.True(
                allocated < picture.Pixels.Length / 4,
                $"{allocated} bytes for a picture of {picture.Pixels.Length}"
            );
        }
        Assert.Same(labelPicture, label.Material.Texture);
        Assert.Same(sheetPicture, sheet.Picture);

        // These are painted for the first time with the same words, so a trace of the old letters
        // in the kept pictures would show as a difference.
        var freshLabel = Label(null, "Sodium, 22.98");
        var freshSheet = new SceneObject("fresh table").Add<TextSheet>();
        Label(freshSheet.Node, "Hydrogen");
        freshLabel.MeshFor(studio.Camera);
        freshSheet.MeshFor(studio.Camera);
        Assert.Equal(freshLabel.Material.Texture!.Pixels, labelPicture.Pixels);
        Assert.Equal(freshSheet.Picture!.Pixels, sheetPicture.Pixels);

        static Text3D Label(SceneNode? under, string text) =>
            new SceneObject(text, under).Add(
                new Text3D
                {
                    Text = text,
                    Height = 1.2f,
                    Color = Color.Blue,
                }
            );
    }

    private static int Inked(byte[] pixels)
    {
        var count = 0;
        // Pixels are four bytes each. White sums to 765 and is left out; full red or blue sums to
        // 255 and counts as ink.
        for (var i = 0; i < pixels.Length; i += 4)
            count += pixels[i] + pixels[i + 1] + pixels[i + 2] < 600 ? 1 : 0;
        return count;
    }

    private static (int Worst, int Differing) Compare(byte[] a, byte[] b)
    {
        var (worst, differing) = (0, 0);
        for (var i = 0; i < a.Length; i += 4)
        {
            // A pixel is judged by its most different channel, and counts as differing from 3 of
            // 255 upwards.
            var most = 0;
            for (var k = 0; k < 4; k++)
                most = Math.Max(most, Math.Abs(a[i + k] - b[i + k]));
            (worst, differing) = (Math.Max(worst, most), differing + (most > 2 ? 1 : 0));
        }
        return (worst, differing);
    }
}
