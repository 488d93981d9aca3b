/*
 * Runs one of two jobs, chosen by the shape of the arguments: a full bake into an output folder,
 * or a picture of one sheet's sprites. The exit code is 0 on success, 2 when the arguments fit
 * neither form, and 1 for faulty content. Faults are recognised by their base exception, because
 * parallel queries wrap what they throw.
 */
using System.Globalization;
using Velmorra.Content;

try
{
    switch (args)
    {
        case ["bake", var source, var output]:
            var cache = new BakeCache(Path.Combine(output, "cache"));
            new Bake(source, cache).Into(output);
            Console.WriteLine($"Baked the content, with {cache.Made} new pictures and sounds.");
            return 0;
        case ["sheet", var sheet, var picture, .. var zoom]:
            var density = zoom is [var times] ? int.Parse(times, CultureInfo.InvariantCulture) : 1;
            ContactSheet.Write(ArtSheet.Read(sheet), density, Bake.FontFile(heavy: false), picture);
            return 0;
        default:
            Console.Error.WriteLine("usage: bake CONTENT_FOLDER OUTPUT_FOLDER | sheet SHEET.svg PICTURE.png [ZOOM]");
            return 2;
    }
}
catch (Exception fault) when (fault.GetBaseException() is BakeException or SceneException)
{
    // In this form the build shows each line as an error of its own.
    foreach (var line in fault.GetBaseException().Message.Split('\n'))
    {
        Console.Error.WriteLine($"content : error : {line}");
    }

    return 1;
}
