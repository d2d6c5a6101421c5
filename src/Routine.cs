// A routine is an iterator that yields another routine to wait for it, or null to wait for the next frame.
// Only an iterator interface may be an iterator's return type, so the name is an alias, compiled into every project.
#pragma warning disable IDE0005 // Not every project has routines.
global using Routine = System.Collections.Generic.IEnumerator<System.Collections.IEnumerator?>;
