/*
 * Offers two commands, bindings and pack, which take the same two folders. Step gives each run a
 * fresh Problems to fill, then prints what was collected to standard error and returns 1 if there
 * was anything, otherwise 0, so that a calling build can fail.
 */
using System.CommandLine;
using CatnapInn.ContentBuild;

var content = new Argument<DirectoryInfo>("content") { Description = "The folder of sources." }.AcceptExistingOnly();
var output = new Argument<DirectoryInfo>("output") { Description = "The folder to fill. What an earlier run left goes." };

return new RootCommand("Builds the content of Catnap Inn.")
{
    Step("bindings", "Generate the C# classes of the layouts.", BindingGenerator.Run),
    Step("pack", "Check all content and pack it into bundles.", new Packer(ContentChecks.All).Run),
}.Parse(args).Invoke();

Command Step(string name, string description, Action<string, string, Problems> run)
{
    // Both commands share the two argument objects, which also serve as the keys for looking up
    // the parsed values.
    var command = new Command(name, description) { content, output };
    command.SetAction(arguments =>
    {
        var problems = new Problems();
        run(arguments.GetRequiredValue(content).FullName, arguments.GetRequiredValue(output).FullName, problems);

        // MSBuild is told to expect UTF-8, whatever the console's code page, as messages may quote Chinese.
        using var errors = new StreamWriter(Console.OpenStandardError());
        foreach (var problem in problems.All) errors.WriteLine(problem);
        return problems.All.Count == 0 ? 0 : 1;
    });
    return command;
}
