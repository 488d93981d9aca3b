using System.Globalization;
using Velmorra.Content;

try
{
    switch (args)
    {
        case ["sheet", var sheet, var picture, .. var zoom]:
            var density = zoom is [var times] ? int.Parse(times, CultureInfo.InvariantCulture) : 1;
            ContactSheet.Write(ArtSheet.Read(sheet), density, Path.Combine(AppContext.BaseDirectory, "fonts", "OpenSans-Bold.ttf"), picture);
            return 0;
        default:
            Console.Error.WriteLine("usage: sheet SHEET.svg PICTURE.png [ZOOM]");
            return 2;
    }
}
catch (BakeException fault)
{
    Console.Error.WriteLine(fault.Message);
    return 1;
}
