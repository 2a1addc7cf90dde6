using System.CommandLine;

namespace Ashvane.Dev;

/// <summary>A command of <c>./dev</c>. Every class that implements this is one.</summary>
public interface IDevCommand
{
    Command Describe();
}
