/*
 * Passes each overridden call on to another handle of the same folder, so a test's subclass
 * replaces a few calls and leaves the rest real. Control goes inwards only: what the inner handle
 * calls on itself does not come back to a subclass's override.
 */
using Microsoft.Win32.SafeHandles;
using Entry = Coverline.Engine.FolderHandle.Entry;
using Kind = Coverline.Engine.FolderHandle.Kind;
using Opened = Coverline.Engine.FolderHandle.Opened;

namespace Coverline.Tests.Platform;

/// <summary>
/// A folder's handle that makes every call through the system's handle within it: a test overrides the calls that it
/// changes, as a file system that grants no locks or a failing disk would change them.
/// </summary>
internal abstract class HandleWithin(FolderHandle within) : FolderHandle(within.Path, within.Folder)
{
    /// <summary>
    /// A subclass's override must go on through this; calling the same method on itself would
    /// recurse.
    /// </summary>
    protected FolderHandle Within => within;

    public override bool IsGone => within.IsGone;

    public override bool IsAtPath => within.IsAtPath;

    public override bool TryLock(SafeFileHandle file) => within.TryLock(file);

    public override bool TryLockItself() => within.TryLockItself();

    public override void UnlockItself() => within.UnlockItself();

    public override Entry StatusOf(string name) => within.StatusOf(name);

    /// <summary>
    /// Overridden apart from the look by name, so a test can fail one and let the other answer.
    /// </summary>
    public override Entry StatusOf(SafeFileHandle file) => within.StatusOf(file);

    /// <summary>
    /// A look made inside this call bypasses an overridden StatusOf, so Failing looks again at what
    /// was opened.
    /// </summary>
    public override Opened OpenEntry(string name, FileAccess access, FileShare share, bool isNew) => within.OpenEntry(name, access, share, isNew);

    public override void Rename(string name, string newName, SafeFileHandle? opened = null) => within.Rename(name, newName, opened);

    public override bool TryExchange(string name, string otherName) => within.TryExchange(name, otherName);

    public override bool RenameNew(string name, string newName, SafeFileHandle? opened = null) => within.RenameNew(name, newName, opened);

    public override bool TryLink(string name, string newName) => within.TryLink(name, newName);

    public override void FlushNames(string name) => within.FlushNames(name);

    public override void Delete(string name, bool isFolder = false) => within.Delete(name, isFolder);

    public override void MakeSubfolder(string name) => within.MakeSubfolder(name);

    public override IEnumerable<string> NamesIn(string folder) => within.NamesIn(folder);

    /// <summary>
    /// The folder returned comes unwrapped, so a subclass's changes do not apply to calls made on
    /// it.
    /// </summary>
    public override (Kind Kind, FolderHandle? Folder) AtPath(bool isMade) => within.AtPath(isMade);
}
