using System.Runtime.CompilerServices;

// The painters are internal to the desktop; the tests paint faces on the processor and read their pixels.
[assembly: InternalsVisibleTo("TwentyNine.Tests")]
