/*
 * Gathers the names that follow certain keys in the data files, by regular expression, and looks
 * each up in the car catalogue.
 */
using System.Text.RegularExpressions;
using Forecourt.Content;
using Forecourt.Content.Art.Cars;

namespace Forecourt.Tests.Content;

public class DataFilesTests
{
    [Fact]
    public void Every_car_and_paint_that_the_data_names_is_in_the_catalogue()
    {
        Assert.All(Named("resName|car"), name => Assert.Contains(CarCatalogue.Models, model => model.Name == name));
        Assert.All(Named("paint"), name => Assert.Contains(CarCatalogue.Paints, paint => paint.Name == name));
    }

    private static List<string> Named(string keys)
    {
        List<string> names =
        [
            .. from path in DataFiles.In("")
            from match in Regex.Matches(DataFiles.ReadText(path), $"\"(?:{keys})\": \"([^\"]*)\"")
            select match.Groups[1].Value,
        ];
        // Assert.All passes on an empty list, so without this a pattern that matches nothing would
        // look like success.
        Assert.NotEmpty(names);
        return names;
    }
}
