/*
 * Shows a page of cards in a running game and photographs it once per call. AnimalSheet starts a
 * veteran player in the given language and settles the lobby first, so that no popup or toast is
 * left over the page; it then fills a grid with what Card builds, adds it to the stage and waits a
 * moment before the shot.
 */
using Pebblemarch.Scenes;

namespace Pebblemarch.Workbench;

// All the animals on one page, each with its board picture and its name, to check the ladder's colours and outlines at a glance.
internal sealed partial class Gallery
{
    private const int Columns = 7;
    private const float CardWidth = 100, CardHeight = 122, Pitch = 106, RowPitch = 128;

    private void AnimalSheet(OffscreenDisplay display, SupportLanguage language, string code)
    {
        using GameDriver game = Driver(display, language, Noon).Veteran().Start();
        Settle(game);
        AnimalData[] animals = [.. Tables.Animals.Values.OrderBy(animal => animal.ID)];
        // Rounds up, so a part-filled last row counts: 15 animals give (15 + 6) / 7 = 3 rows.
        int rows = (animals.Length + Columns - 1) / Columns;
        Node sheet = Ui.Screen("Animal Sheet", 5000).With(Ui.Backdrop("Paper", Tone.Panel.Face));
        for (int i = 0; i < animals.Length; i++)
        {
            (int row, int column) = Math.DivRem(i, Columns);
            // Centres the grid on the origin: columns run from -3 * 106 = -318 to 318, and row 0
            // gets the greatest y, the top.
            sheet.With(Card(animals[i]).At((column - (Columns - 1) / 2f) * Pitch, ((rows - 1) / 2f - row) * RowPitch));
        }
        Stage.Add(sheet);
        game.Wait(0.2);
        Shot(display, $"{code}/animals.png");
    }

    private static Node Card(AnimalData animal) => Ui.Picture($"Card {animal.ID}", Tone.Slot.Raised).Sized(CardWidth, CardHeight).With(
        Ui.Icon(Portraits.Of(animal.Prefab), 78).At(4, 8),
        Ui.Text("Number", Texts.Ink(15) with { Color = Palette.SoftInk }, $"{animal.ID}").Sized(34, 18).At(Anchor.TopLeft, 19, -10),
        Ui.Text("Name", Texts.Ink(17), Strings.Get(animal.Name)).Sized(CardWidth - 8, 26).At(0, -44));
}
