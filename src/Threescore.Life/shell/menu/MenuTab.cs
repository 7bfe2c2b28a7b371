/*
 * Keys the menu's pages; Events comes first, so a new MenuHandler starts there.
 */
namespace Threescore.Life.Shell;

public enum MenuTab
{
    Events,
    Education,
    Work,
    Romance,
    House,
    Personal,
    Settings,
}
