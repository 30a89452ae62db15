using System.Collections;
using System.Reflection;
using Hearthline.Playtest;

namespace Hearthline.Tests;

/// <summary>For tests that touch the game's statics: the body gets fresh ones. It may capture plain data.</summary>
public static class Isolated
{
    /// <summary>
    /// The assertions keep what they learnt of each type they compared in caches of the whole process. A type of a run's
    /// copy of the game, compared inside it, would hold that copy, tens of megabytes, for the rest of the test run.
    /// </summary>
    private static readonly (string Type, string Field)[] AssertionTypeCaches =
    [
        ("Xunit.Sdk.AssertEqualityComparer", "cachedDefaultComparers"),
        ("Xunit.Sdk.AssertEqualityComparer", "cachedDefaultInnerComparers"),
        ("Xunit.Sdk.CollectionTrackerExtensions", "cacheOfAsTrackerByType"),
        ("Xunit.Internal.AssertHelper", "gettersByType"),
    ];

    public static void Run(Action test)
    {
        try
        {
            Isolation.Run(test);
        }
        finally
        {
            ForgetComparedTypes();
        }
    }

    public static T Run<T>(Func<T> test)
    {
        try
        {
            return Isolation.Run(test);
        }
        finally
        {
            ForgetComparedTypes();
        }
    }

    private static void ForgetComparedTypes()
    {
        foreach ((string type, string field) in AssertionTypeCaches)
        {
            var cache = (IDictionary?)
                typeof(Assert)
                    .Assembly.GetType(type, throwOnError: true)!
                    .GetField(field, BindingFlags.NonPublic | BindingFlags.Static)
                    ?.GetValue(null);
            (cache ?? throw new MissingFieldException(type, field)).Clear();
        }
    }
}
