/*
 * Tests how settings are put together from a file beside the program, the player's own file and
 * the environment, each overriding the one before. The tests write both files into scratch
 * folders, call Load and compare what Get returns and what was logged.
 */
using Velmorra.Desktop;

namespace Velmorra.Tests;

public sealed class SettingsFileTests : IDisposable
{
    private readonly ScratchFolder program = new();
    private readonly ScratchFolder data = new();
    private readonly QueuedLog log = new();

    public void Dispose()
    {
        // The variable belongs to the whole process and would reach other tests if it stayed set.
        Environment.SetEnvironmentVariable("VELMORRA_TEST_PAGE", null);
        program.Dispose();
        data.Dispose();
    }

    [Fact]
    public void The_players_file_overrides_the_builds_and_the_environment_overrides_both()
    {
        program["settings.json"] = """{ "Port": 587, "Host": "build", "TestPage": "build" }""";
        // The first three characters become the bytes of a UTF-8 byte order mark. The comment and
        // the trailing comma must be accepted as well.
        data["settings.json"] = "\u00ef\u00bb\u00bf" + """{ "Host": "player", /* by hand */ "TestPage": "player", }""";
        Environment.SetEnvironmentVariable("VELMORRA_TEST_PAGE", "environment");

        var settings = SettingsFile.Load(program.Root, data.Root, log);

        // A number comes back as text, and an unknown name as an empty text.
        Assert.Equal(["587", "player", "environment", ""], new[] { "Port", "Host", "TestPage", "Other" }.Select(settings.Get));
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void The_mail_password_is_never_taken_from_beside_the_program()
    {
        // The lower-case spelling must be caught too.
        program["settings.json"] = """{ "mailpassword": "hunter2" }""";
        Assert.Equal("", SettingsFile.Load(program.Root, data.Root, log).Get(SmtpMailer.Password));
        Assert.DoesNotContain("hunter2", Assert.Single(log.Lines));

        data["settings.json"] = """{ "MailPassword": "mine" }""";
        Assert.Equal("mine", SettingsFile.Load(program.Root, data.Root, log).Get(SmtpMailer.Password));
    }

    [Theory]
    [InlineData("""{ "Host": "player", "Password": hunter2 }""")]
    [InlineData("""{ "Host": "player", "Password": ["hunter2"] }""")]
    public void A_broken_file_is_skipped_whole_and_logged_without_its_content(string broken)
    {
        program["settings.json"] = """{ "Host": "build" }""";
        data["settings.json"] = broken;

        Assert.Equal("build", SettingsFile.Load(program.Root, data.Root, log).Get("Host"));
        Assert.DoesNotContain("hunter2", Assert.Single(log.Lines));
    }
}
