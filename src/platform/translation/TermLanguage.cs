/*
 * Names the languages TermTexts.In chooses between; all but Russian give English.
 */
namespace Forecourt.Platform.Translation;

public enum TermLanguage
{
    English,
    Russian,
}
