/*
 * Checks how PermissionRecord turns stored JSON into one answer for a group of permissions, with a
 * MemoryTextFile in place of a disk file. The answer has three values: true, false, or null for
 * not known, and text that can't be read must give null instead of an exception.
 */
using PetHouse.Game.Foundation;
using PetHouse.Game.Shell.Platform;

namespace PetHouse.Game.Tests.Shell.Platform;

/// <summary>The remembered answers: all allowed, any refused, any missing, and a damaged file.</summary>
public class PermissionRecordTests
{
    private static readonly string[] Both = [Constants.PERMISSION_WRITE_EXTERNAL_STORAGE, Constants.PERMISSION_RECORD_AUDIO];

    public static TheoryData<string?, bool?> Files => new()
    {
        { null, null },
        { "", null },
        { "{ not json", null },
        { "[1, 2]", null },
        { """{ "android.permission.RECORD_AUDIO": true }""", null },
        { """{ "android.permission.RECORD_AUDIO": true, "android.permission.WRITE_EXTERNAL_STORAGE": true }""", true },
        { """{ "android.permission.RECORD_AUDIO": false, "android.permission.WRITE_EXTERNAL_STORAGE": true }""", false },
    };

    [Theory]
    [MemberData(nameof(Files))]
    public void The_answer_to_a_request_is_known_only_when_every_permission_has_one(string? text, bool? answer)
    {
        var file = new MemoryTextFile();
        // A null row leaves the file unwritten, which is a different case from the row that writes
        // an empty string.
        if (text is not null) file.Write(text);

        Assert.Equal(answer, new PermissionRecord(file).AnswerFor(Both));
    }

    [Fact]
    public void A_new_answer_replaces_the_old_one_and_forgetting_clears_it()
    {
        var record = new PermissionRecord(new MemoryTextFile());
        record.Remember(Both, false);
        // The second answer must overwrite the first: a refusal left over for either permission
        // would make the combined answer false.
        record.Remember(Both, true);
        Assert.True(record.AnswerFor(Both));

        record.Forget();
        Assert.Null(record.AnswerFor(Both));
    }
}
