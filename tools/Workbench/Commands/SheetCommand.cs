/*
 * Builds the sheet command, which gathers cells for a subject, photographs them and saves them as
 * one labelled picture. Inside a trial, every discovered SheetProvider is asked for its cells of
 * that subject, and the answers are joined into one list.
 */
using System.CommandLine;
using Workbench.Sheets;

namespace Workbench.Commands;

/// <summary>Makes a contact sheet of a folder of art, or of whatever a <see cref="SheetProvider"/> knows by that name.</summary>
internal static class SheetCommand
{
    public static Command Create()
    {
        var name = new Argument<string>("subject") { Description = "A folder of art, or a name such as a rig's" };
        var file = new Option<string>("--out") { Description = "The PNG to write", Required = true };
        var size = new Option<int>("--cell") { Description = "A cell's side in pixels", DefaultValueFactory = _ => 240 };
        var command = new Command("sheet", "Make a contact sheet of art, or of a rig's clips and outfits") { name, file, size };
        command.SetAction(line =>
        {
            var subject = line.GetRequiredValue(name);
            return Trial.Run(subject, CommonOptions.Read(line), player =>
            {
                var cells = Discovered.All<SheetProvider>().SelectMany(provider => provider.CellsOf(subject)).ToList();
                // A provider that does not know the subject adds no cells, so an empty list means
                // that none knew it.
                if (cells.Count == 0)
                {
                    throw new UsageException($"There is no art in \"{subject}\", and nothing else goes by that name.");
                }

                // This query is lazy: the photographs are taken when the next line spreads it into
                // a list.
                var pictures = cells.Select(cell => (cell.Label, Studio.Photograph(cell, line.GetValue(size))));
                ContactSheet.Save([.. pictures], line.GetRequiredValue(file));
            });
        });
        return command;
    }
}
