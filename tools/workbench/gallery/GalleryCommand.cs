/*
 * Walks the tours of Itinerary.All in parallel, each with a Tour of its own, and reports the
 * pictures and problems they gathered. Create builds the command, Take picks and runs the tours,
 * and Walk runs one of them and turns a DriverException into a problem, so that the others still
 * finish. Take returns true only when there is no problem.
 */
using System.CommandLine;
using Velmora.Workbench.Driving;

namespace Velmora.Workbench.Gallery;

static class GalleryCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("folder") { Description = "Where the pictures go." };
        var size = Cli.SizeOption();
        var only = new Option<string[]>("--only") { Description = "The tours to walk; all by default.", AllowMultipleArgumentsPerToken = true };
        only.AcceptOnlyFromAmong([.. Itinerary.All.Select(tour => tour.Name)]);
        return new Command("gallery", "Plays its way to every view and saves a picture of each.") { folder, size, only }
            .Running(arguments => Take(arguments.GetRequiredValue(folder), arguments.GetValue(size), arguments.GetValue(only) ?? []));
    }

    static bool Take(string folder, Vector2 size, string[] only)
    {
        Directory.CreateDirectory(folder);
        var tours = Itinerary.All.Where(tour => only.Length == 0 || only.Contains(tour.Name)).AsParallel().AsOrdered()
            .Select(tour => Walk(tour.Name, tour.Walk, new Tour(folder, size))).ToList();
        var problems = tours.SelectMany(tour => tour.Problems).Distinct().ToList();
        var pictures = tours.SelectMany(tour => tour.Pictures).ToList();
        // Views without a picture of the same name are problems only on a full run, since a
        // partial one leaves out tours that may show them.
        if (only.Length == 0) problems.AddRange(tours.SelectMany(tour => tour.Views).Except(pictures).Select(view => $"{view}: no picture"));
        Cli.Result(new { pictures, problems });
        return problems.Count == 0;
    }

    static Tour Walk(string name, Action<Tour> walk, Tour tour)
    {
        Cli.Progress($"Touring {name}");
        // Disposing adds the last game's logged errors to Problems, so the tour is complete only
        // after this block.
        using (tour)
        {
            try
            {
                walk(tour);
            }
            catch (DriverException exception)
            {
                tour.Problems.Add($"{name}: {exception.Message}");
            }
        }
        return tour;
    }
}
