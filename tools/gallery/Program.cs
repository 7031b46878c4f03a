/*
 * Finds the methods marked with PicturesAttribute, sorts them by name and runs the chosen ones,
 * each with its own Shoot over the renderer of one hidden window.
 */
using System.Reflection;
using Forecourt.Desktop;
using Forecourt.Gallery;

// A marked method must be static and take just a Shoot, or CreateDelegate throws here, before any
// picture is taken.
var sets = (
    from type in typeof(Shoot).Assembly.GetTypes()
    from method in type.GetMethods()
    let name = method.GetCustomAttribute<PicturesAttribute>()?.Name
    where name is not null
    orderby name
    select (Name: name, Photograph: method.CreateDelegate<Action<Shoot>>())
).ToList();

string[] wanted = [.. args.Skip(1)];
// One prefix that matches nothing stops the whole run before the folder is made.
if (args.Length == 0 || wanted.Any(prefix => !sets.Exists(set => set.Name.StartsWith(prefix))))
{
    Console.Error.WriteLine("Usage: gallery DIR [NAME...], where each NAME is the beginning of one of these:");
    Console.Error.WriteLine(string.Join(' ', sets.Select(set => set.Name)));
    return 1;
}

string folder = Directory.CreateDirectory(args[0]).FullName;
using var window = new GameWindow("Forecourt gallery", GameWindow.LeastWidth, GameWindow.LeastHeight, hidden: true);
foreach (var (name, photograph) in sets.Where(set => wanted.Length == 0 || wanted.Any(set.Name.StartsWith)))
    photograph(new Shoot(window.Renderer, folder, name));
return 0;
