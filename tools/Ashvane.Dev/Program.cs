/*
 * Builds the command line out of the discovered developer commands and turns a failed startup into
 * a message and exit code 1.
 */
using System.CommandLine;
using Ashvane.Dev;

var root = new RootCommand("Tools for those who work on Ashvane.");
foreach (var command in Discovery.All<IDevCommand>()) root.Add(command.Describe());

try
{
    // The library's own exception handler is off, as it would swallow the StartupException before
    // the catch below.
    return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
}
catch (StartupException failure)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
